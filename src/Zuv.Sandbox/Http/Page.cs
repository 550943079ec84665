using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zuv.Sandbox.Http;

/// <summary>The frame of the few pages that the sandbox shows in a browser, each marked as the sandbox's.</summary>
internal static class Page
{
    public static string Escape(string text) => WebUtility.HtmlEncode(text);

    /// <summary>A page around a body in which the caller has escaped all outside text.</summary>
    public static IResult Show(string title, string body) => Results.Content($$"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{{Escape(title)}} (sandbox)</title>
        <style>
          * { box-sizing: border-box; }
          body { margin: 0; min-height: 100vh; display: grid; place-items: center; color: #fff;
                 font: 16px/1.5 Inter, system-ui, sans-serif; background: linear-gradient(#47104f, #270627, #1b031d); }
          main { width: min(400px, 92vw); padding: 32px; border: 1px solid #6e3079; border-radius: 20px;
                 background: linear-gradient(#4c1757, #360d3f); box-shadow: 0 10px 24px #0c000e80; }
          small { padding: 4px 12px; border-radius: 99px; background: #1d041f; color: #ffcb8d; font-weight: 700; }
          h1 { margin: 16px 0 0; font-size: 28px; }
          p, label { display: block; margin: 8px 0 16px; color: #bfbebe; }
          input, button { width: 100%; margin-top: 4px; padding: 12px 16px; border-radius: 14px; font: inherit; }
          input { border: 1px solid #5c2566; background: #1d041f; color: #fff; }
          input:focus { outline: 2px solid #ffcb8d; }
          button { border: 1px solid #fff0c4; background: linear-gradient(#ffe6a3, #ffc24d, #f59e1f); box-shadow: 0 4px #a85a0c;
                   color: #270627; font-weight: 800; cursor: pointer; }
          a { display: block; margin-top: 20px; color: #ffcb8d; text-align: center; }
        </style>
        <main>
          <small>ZUV SANDBOX</small>
          <h1>{{Escape(title)}}</h1>
          {{body}}
        </main>
        </html>
        """, "text/html; charset=utf-8");
}
