using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace LudoClassic;

/// <summary>Deals out the colours: the own seat wears the one chosen in the lobby, and the others follow clockwise.</summary>
public static class BoardManager
{
    private const string Key = "selectedColor";

    /// <summary>The colours by place on screen. An unknown name leaves the own seat green.</summary>
    public static IReadOnlyList<SeatColour> ChooseColours()
    {
        var preferences = Device.Current.Preferences;
        preferences.SetString(Key, UserSession.Instance.selectedColor ?? "");
        var name = preferences.GetString(Key, "Red");
        Log.Info("Selected Color == " + name);

        var first = SeatColour.All.Index().FirstOrDefault(colour => colour.Item.Name == name).Index;
        return [.. SeatColour.All.Skip(first), .. SeatColour.All.Take(first)];
    }
}
