using System.Globalization;
using Avalonia.Controls;
using Zuv.Engine;

namespace Zuv.Core.Widgets;

/// <summary>A calendar for dates in the past: month and year are chosen from lists, so that a birthday is three taps away.</summary>
public sealed partial class MonthView : UserControl
{
    private const int FirstYear = 1900;
    private const int LongestMonth = 31;

    private readonly List<Button> dayButtons = [];

    public MonthView()
    {
        InitializeComponent();
        var names = CultureInfo.InvariantCulture.DateTimeFormat;
        weekdays.Children.AddRange(names.ShortestDayNames.Select(name => new TextBlock { Classes = { "label", "centred", "accent" }, Text = name }));
        foreach (var day in Enumerable.Range(1, LongestMonth))
        {
            var button = new Button { Classes = { "flat" }, Content = day.ToString(CultureInfo.InvariantCulture) };
            button.OnClick(() => Date = new DateTime(Date.Year, Date.Month, day));
            dayButtons.Add(button);
        }

        days.Children.AddRange(dayButtons);
        month.ItemsSource = names.MonthNames[..12];
        year.ItemsSource = Enumerable.Range(FirstYear, Stage.Current.Now.Year - FirstYear + 1).Reverse().ToList();
        Date = Stage.Current.Now.Date;

        // Adding keeps the day, or takes the last one of a shorter month.
        month.SelectionChanged += (_, _) => Date = Date.AddMonths(month.SelectedIndex < 0 ? 0 : month.SelectedIndex + 1 - Date.Month);
        year.SelectionChanged += (_, _) => Date = Date.AddYears(year.SelectedItem is int chosen ? chosen - Date.Year : 0);
    }

    /// <summary>The marked day, whose month is shown.</summary>
    public DateTime Date
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            (month.SelectedIndex, year.SelectedItem) = (value.Month - 1, value.Year);
            ShowDays();
        }
    }

    private void ShowDays()
    {
        days.FirstColumn = (int)Date.AddDays(1 - Date.Day).DayOfWeek;
        foreach (var (index, button) in dayButtons.Index())
        {
            button.IsVisible = index < DateTime.DaysInMonth(Date.Year, Date.Month);
            button.Classes.Set("selected", index + 1 == Date.Day);
        }
    }
}
