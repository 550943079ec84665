using Avalonia;
using Avalonia.Markup.Xaml;
using Avalonia.Media;

namespace Zuv.Desktop;

public sealed class App : Application
{
    /// <summary>The application with its font, for whichever windowing system the caller adds.</summary>
    public static AppBuilder Configure() =>
        AppBuilder.Configure<App>().WithInterFont().With(new FontManagerOptions { DefaultFamilyName = "fonts:Inter#Inter" });

    public override void Initialize() => AvaloniaXamlLoader.Load(this);
}
