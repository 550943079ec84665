/*
 * Covers the table with a waiting message and a button to leave; enabling it starts the moving
 * dots and disabling it stops them.
 */
using Zuv.Engine;

namespace LudoClassic;

/// <summary>Covers the table while it has no connection.</summary>
public sealed partial class ReconnectOverlay : Component
{
    private const int Dots = 3;

    private readonly JobSlot tween = new();

    public ReconnectOverlay(GameManager game)
    {
        InitializeComponent();
        quitButton.OnClick(game.OnClickExit);
        quitButton.Content = game.ExitText;
    }

    public void ReconntionAnimation() => IsVisible = true;

    public void StopReconntionAnimation() => IsVisible = false;

    protected override void OnEnable() => ConnectingMsg();

    protected override void OnDisable() => tween.Stop();

    private void ConnectingMsg()
    {
        Log.Info("Start Loading");
        var step = 0;
        // The remainder runs 0, 1, 2, 3 and starts over, so the text goes from no dots to three;
        // four steps of a quarter second make one cycle.
        tween.Restart(() => Scope.InvokeRepeating(() => typeText.Text = "PLEASE WAIT" + new string('.', step++ % (Dots + 1)), 0, 1.0 / (Dots + 1)));
    }
}
