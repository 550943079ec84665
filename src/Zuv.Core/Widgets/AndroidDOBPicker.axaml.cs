using System.Globalization;
using Zuv.Core.Overlays;
using Zuv.Engine;

namespace Zuv.Core.Widgets;

/// <summary>A field that takes a date of birth from a calendar, which opens on the youngest date that may play.</summary>
public sealed partial class AndroidDOBPicker : Component
{
    private const int AdultAge = 18;

    public AndroidDOBPicker()
    {
        InitializeComponent();
        dobInputField.OnClick(ShowDatePicker);
    }

    /// <summary>The date as day/month/year; empty until one is set.</summary>
    public string Text
    {
        get => dateText.Text ?? "";
        set
        {
            dateText.Text = value;
            placeholder.IsVisible = value.Length == 0;
        }
    }

    private static DateTime DefaultDate => Stage.Current.Now.Date.AddYears(-AdultAge);

    public void ShowEditorPicker() => Write(DefaultDate);

    private void ShowDatePicker()
    {
        Log.Info("----------------ShowAndroidDatePicker-------------");
        try
        {
            DateDialog.Show(Scope, DefaultDate, Write);
        }
        catch (Exception failure)
        {
            Log.Error("DatePicker Error: " + failure.Message);
        }
    }

    private void Write(DateTime date) => Text = date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
}
