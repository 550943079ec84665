using System.Net.Http.Headers;
using System.Text.Json;
using Avalonia.Controls;
using Avalonia.Input;
using Microsoft.AspNetCore.WebUtilities;
using Zuv.Testing;

namespace Zuv.Account.Tests;

/// <summary>The steps that the tests of the wallet's and the KYC forms share.</summary>
internal static class MoneyForms
{
    public static string SomePicture => Path.Combine(AppContext.BaseDirectory, "pictures", "banner-referral.png");

    /// <summary>A form's parts in order: "name=text" or "name@file".</summary>
    public static List<string> Parts(this SeenRequest request) => TestApp.Await(async () =>
    {
        var boundary = MediaTypeHeaderValue.Parse(request.Headers["Content-Type"]).Parameters.Single().Value!.Trim('"');
        var (reader, parts) = (new MultipartReader(boundary, new MemoryStream(request.Bytes)), new List<string>());
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            parts.Add(section.AsFileSection() is { } file
                ? $"{file.Name}@{file.FileName}"
                : $"{section.AsFormDataSection()!.Name}={await section.ReadAsStringAsync()}");
        }

        return parts;
    });

    /// <summary>The backend calls since so many requests had been made, without the pictures that answers lead to.</summary>
    public static List<string> CallsSince(this TestApp app, int requests) =>
        [.. app.Backend.All.Skip(requests).Select(request => request.Path).Where(path => !path.StartsWith("pictures/", StringComparison.Ordinal))];

    public static TestApp Open(this TestApp app, params string[] buttons)
    {
        foreach (var button in buttons)
            app.Tap(button);
        return app;
    }

    public static void Back(this TestApp app) => app.Press(PhysicalKey.Escape);

    /// <summary>Goes home and refreshes the profile, as a player does to see what the backend has decided meanwhile.</summary>
    public static TestApp RefreshInLobby(this TestApp app)
    {
        app.Tap("panelHomeButton");
        app.Tap("refreshBtn", 1);
        return app;
    }

    public static void Pick(this TestApp app, string button, string? file)
    {
        app.System.PickedFile = file;
        app.Tap(button, 0.1);
    }

    public static void Choose(this TestApp app, string dropDown, int index)
    {
        var list = app.Find<ComboBox>(dropDown);
        app.Tap(list, 0.1);
        list.ScrollIntoView(index);
        app.Tap(list.ContainerFromIndex(index)!, 0.1);
    }

    public static void Succeed(this TestApp app, string path, object? data) =>
        app.Backend.Answer(path, JsonSerializer.Serialize(new { statusCode = 200, success = true, data }));

    /// <summary>Presses a button twice while its answer is held back and another request has lifted the busy overlay.</summary>
    public static void PressTwice(this TestApp app, string button, string path)
    {
        app.Backend.Hold(path);
        app.Tap(button, 0.1);
        Core.Overlays.LoaderUtility.Instance.Hide();
        app.Tap(button, 0.1);
        app.Press(PhysicalKey.Enter, 0.1);
        app.Backend.Release();
        app.Wait(0.6);
    }

    /// <summary>Answers the payment page that was opened last, as the player does in the browser.</summary>
    public static void InBrowser(this TestApp app, string choice) => TestApp.Await(async () =>
    {
        using var browser = new HttpClient();
        using var form = new FormUrlEncodedContent([new("choice", choice)]);
        Assert.Contains("play money", await browser.GetStringAsync(app.System.OpenedLinks[^1]));
        return (await browser.PostAsync(app.System.OpenedLinks[^1], form)).EnsureSuccessStatusCode();
    });

    public static void LeaveAndReturn(this TestApp app)
    {
        app.Minimise();
        app.Wait(0.1);
        app.Restore();
    }
}
