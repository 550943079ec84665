using Zuv.Engine;

namespace Zuv.Core.Overlays;

/// <summary>A calendar over the whole screen, which removes itself once it has closed or its owner has ended.</summary>
public sealed partial class DateDialog : Component
{
    private DateDialog(DateTime first, Action<DateTime> onDateSet)
    {
        InitializeComponent();
        calendar.Date = first;
        setButton.OnClick(() =>
        {
            onDateSet(calendar.Date);
            dialog.closePopUp();
        });
    }

    public static void Show(Scope owner, DateTime first, Action<DateTime> onDateSet)
    {
        var layer = Stage.Current.AddLayer(() => new DateDialog(first, onDateSet));
        var shown = owner.OnEnd(() => Stage.Current.RemoveLayer(layer));
        layer.dialog.Closed += shown.Stop;
        layer.dialog.Open();
    }
}
