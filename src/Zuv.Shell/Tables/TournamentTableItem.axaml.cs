/*
 * Shows one tournament record as a row and handles the click that joins it. SetData must run
 * first: it keeps the record, the scene name and the fee, which JoinTournament relies on later.
 * Members whose type differs between the record families are read by name through GetFieldValue.
 * Joining checks the balance, stores the record in the session and only then loads the scene.
 */
using System.Globalization;
using System.Reflection;
using Avalonia.Controls;
using Zuv.Core;
using Zuv.Core.Overlays;
using Zuv.Core.Session;
using Zuv.Core.Tournaments;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Shell.Tables;

/// <summary>One table of the list. It fills itself from a record of any family, and joins the table if the balance allows.</summary>
public sealed partial class TournamentTableItem : UserControl
{
    private const float PointsPerFee = 80;

    private TournamentRecord? currentData;
    private string sceneName = "";
    private float _entryFee;

    public TournamentTableItem()
    {
        InitializeComponent();
        joinTournamentButton.OnClick(JoinTournament);
    }

    /// <summary>A member by its name, converted; the families give the same member different types. Anything amiss gives the default.</summary>
    public static U? GetFieldValue<U>(object obj, string fieldName)
    {
        // A field is tried first, public or not, then a public property. A missing name and a null
        // value both end as null, and so give the default.
        var type = obj.GetType();
        var value = type.GetField(fieldName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(obj)
            ?? type.GetProperty(fieldName)?.GetValue(obj);
        try
        {
            // A value of the right type is returned as it is; others are converted without regard
            // to the device's language, so the text "12.5" becomes 12.5 as a float, while "abc"
            // gives 0.
            return value is null ? default : value is U same ? same : (U)Convert.ChangeType(value, typeof(U), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is InvalidCastException or FormatException or OverflowException)
        {
            return default;
        }
    }

    public void SetData(TournamentRecord data, string sceneToLoad)
    {
        (currentData, sceneName, _entryFee) = (data, sceneToLoad, data.entryfee);
        Log.Info("Current Data (JSON): " + Json.Lenient.Write(data));

        var modeName = GetFieldValue<GameModeReference>(data, "gameModeId")?.gameModeName ?? "";
        var byPoints = modeName == "Points";
        // In a Points game the prize is the worth of one point, derived from the fee: a fee of 40
        // gives 40 / 80 = 0.5. Other modes take the prize from the record.
        var prize = byPoints ? _entryFee / PointsPerFee : GetFieldValue<float>(data, "winningPrice");
        winningTitleText.Text = byPoints ? "Point Value" : "Winning";
        (prizeText.Text, prizeSign.IsVisible) = (AmountText(prize), prize != 0);
        entryFeeText.Text = AmountText(_entryFee);
        if (_entryFee == 0)
            DisableCoin();

        livePlayerCount.Content = $"{data.onlinePlayer} Online";
        playerCountText.Text = $"{data.noOfPlayer}";
        Log.Info($"{sceneName} data set: {data._id} || Gamename : {modeName}");
    }

    private static string AmountText(float amount) => amount == 0 ? "Free" : Money.General(amount);

    /// <summary>
    /// Turns the row into its free form. Nothing here turns it back, which fits rows that are
    /// created anew for each table.
    /// </summary>
    private void DisableCoin()
    {
        coin.IsVisible = feeSign.IsVisible = winningTitleText.IsVisible = false;
        joinTournamentButton.Classes.Remove("gold");
        joinTournamentButton.Classes.Add("green");
    }

    private void JoinTournament()
    {
        // Ignores further clicks while a scene is already loading.
        if (Stage.Current.IsLoading)
            return;

        var balance = UserSession.Instance.CurrentUserBalance;
        Log.Info($"[DEBUG] User Balance: {Money.General(balance)}, Entry Fee: {Money.General(_entryFee)}");
        // Both amounts go through the same conversion before they are compared, and a balance
        // equal to the fee is enough.
        if (Money.Paise(balance) < Money.Paise(_entryFee))
        {
            ToastManager.Instance.ShowToast("INSUFFICIENT BALANCE FOR THIS TABLE.");
            Log.Warning("[DEBUG] User balance is less than entry fee. Cannot join table.");
            return;
        }

        Log.Info("[DEBUG] User balance is sufficient to join the table.");
        // The session must hold the record before the scene loads. TrySelectTournament returns
        // false for a record type that it does not handle, and the row then stays where it is.
        if (currentData is null || !UserSession.Instance.TrySelectTournament(currentData))
        {
            Log.Error(currentData is null ? "No tournament data available to join." : "Unhandled tournament data type!");
            return;
        }

        Log.Info("Loading scene: " + sceneName);
        Stage.Current.LoadScene(sceneName);
    }
}
