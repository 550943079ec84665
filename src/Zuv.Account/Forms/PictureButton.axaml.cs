using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Pictures;
using Zuv.Engine;

namespace Zuv.Account.Forms;

/// <summary>A button that asks for a picture and then shows it.</summary>
public sealed partial class PictureButton : UserControl
{
    private readonly JobSlot picking = new();

    public PictureButton() => InitializeComponent();

    /// <summary>What it says while it has no picture.</summary>
    public string? Hint
    {
        get => hintText.Text;
        set => hintText.Text = value;
    }

    public IImage? Picture
    {
        get => image.Source;
        set => (image.Source, hint.IsVisible) = (value, value is null);
    }

    /// <summary>Whether it only shows its picture. Unlike a disabled button, it is not dimmed.</summary>
    public bool IsReadOnly
    {
        get => !button.IsHitTestVisible;
        set => button.IsHitTestVisible = button.Focusable = !value;
    }

    /// <summary>Makes a tap open the file picker. A pick that fails keeps the picture that was there.</summary>
    public void OnPicked(Scope scope, string title, Action<ChosenPicture> use) => button.OnClick(() => picking.StartIfIdle(() => scope.Run(async () =>
    {
        if (await ImageUtil.Choose(title, limitSize: false) is not { } chosen)
            return;
        Picture = chosen.Preview;
        use(chosen);
    })));
}
