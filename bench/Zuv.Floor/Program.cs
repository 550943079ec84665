// The floor of the benchmark: an empty window of the client's toolkit, set up as its project template does.
using System.Diagnostics;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Themes.Fluent;

AppBuilder.Configure<Application>().UsePlatformDetect().WithInterFont().Start((application, _) =>
{
    application.Styles.Add(new FluentTheme());
    var window = new Window { Width = 540, Height = 960 };
    // The second frame begins when the first has been drawn.
    window.Opened += (_, _) => window.RequestAnimationFrame(_ => window.RequestAnimationFrame(_ =>
        Console.WriteLine($"drawn {Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency}")));
    application.Run(window);
}, args);
