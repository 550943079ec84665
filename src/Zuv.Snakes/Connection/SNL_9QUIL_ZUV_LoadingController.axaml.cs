using Zuv.Core.Tables;
using Zuv.Engine;

namespace Zuv.Snakes.Connection;

/// <summary>Covers the table while the client connects. After a while it offers a way out, since a server may never answer.</summary>
public sealed partial class SNL_9QUIL_ZUV_LoadingController : Component
{
    private const double Patience = 10;
    private const double TumbleFrame = 0.05;

    private Scope? showing;

    public SNL_9QUIL_ZUV_LoadingController()
    {
        InitializeComponent();
        // The back key takes the way out once it is offered.
        cover.BackPressed += () => Buttons.TapFirstReachable(giveUpButton);
    }

    public void OpenLoadingScreen(string status) => (statusText.Text, IsVisible) = (status, true);

    public void CloseLoadingScreen() => IsVisible = false;

    protected override void OnEnable()
    {
        giveUpButton.IsVisible = false;
        showing = Scope.CreateChild();
        showing.Invoke(() => giveUpButton.IsVisible = true, Patience);
        showing.InvokeRepeating(Tumble, 0, TumbleFrame);
    }

    protected override void OnDisable() => showing?.Stop();

    private void Tumble()
    {
        if (!Stage.Current.IsPaused)
            die.TumbleFrame = ((die.TumbleFrame ?? 0) + 1) % Die.TumbleFrames;
    }
}
