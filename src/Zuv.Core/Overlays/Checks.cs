namespace Zuv.Core.Overlays;

/// <summary>A form's checks, in the order in which the player hears of them.</summary>
public static class Checks
{
    /// <summary>True when no check fails; otherwise the first failure is shown as a toast.</summary>
    public static bool Pass(params IEnumerable<(bool Fails, string Toast)> checks)
    {
        var failure = checks.FirstOrDefault(check => check.Fails);
        if (failure.Fails)
            ToastManager.Instance.ShowToast(failure.Toast);
        return !failure.Fails;
    }
}
