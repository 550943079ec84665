/*
 * Walks the player through the tutorial pages over a sample table. The constructor takes the pages
 * from TutorialPage.For and adds one dot per page, but shows none, so SetInitialStep has to run
 * before the card has content. SetInitialStep and NextStep both go through ShowStep, which sets
 * the card, the dots, the frames and the veil from one page. The last page and the skip button
 * both end in the table's HideFTUE.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Zuv.Core.Theme;
using Zuv.Engine;
using Zuv.Snakes.Table;

namespace Zuv.Snakes.Tutorial;

/// <summary>The first-time tutorial: pages over a veiled sample table, each of which uncovers the parts that it speaks of.</summary>
public sealed partial class SNL_9QUIL_ZUV_FTUEManager : Component
{
    /// <summary>Reaches beyond the table, to cover a tall window too.</summary>
    private static readonly Rect Everything = new(0, -2000, 1080, 5920);

    private readonly SNL_9QUIL_ZUV_GameManager table;
    private readonly IReadOnlyList<TutorialPage> steps;
    private int currentStep;

    public SNL_9QUIL_ZUV_FTUEManager(SNL_9QUIL_ZUV_GameManager table)
    {
        InitializeComponent();
        (this.table, steps) = (table, TutorialPage.For(table.UsesDie));
        sample.Children.Add(SampleTable.Create(table));
        pagination.Children.AddRange(steps.Select(_ => new Border { Width = 18, Height = 18, CornerRadius = new CornerRadius(9) }));
        nextButton.OnClick(NextStep);
        skipButton.OnClick(OnSkipButtonClick);
    }

    public void SetInitialStep() => ShowStep(0);

    private void NextStep()
    {
        // With nine pages the last index is 8: there 8 + 1 is not below 9, so the button that then
        // reads PLAY closes the tutorial.
        if (currentStep + 1 < steps.Count)
            ShowStep(currentStep + 1);
        else
            table.HideFTUE();
    }

    private void OnSkipButtonClick() => table.HideFTUE();

    private void ShowStep(int step)
    {
        currentStep = step;
        var (page, isLast) = (steps[step], step == steps.Count - 1);
        (titleText.Text, pageText.Text, picture.IsVisible) = (page.Title, page.Text, step == 0);
        (skipButton.IsVisible, nextButton.Content) = (!isLast, isLast ? "PLAY" : "NEXT");
        Canvas.SetTop(card, page.CardTop);
        foreach (var (number, dot) in pagination.Children.Cast<Border>().Index())
            dot.Background = ZuvTheme.Brush(number == step ? "Gold" : "Signal.Idle");

        // This query is lazy and runs once for each group below, so the frames and the veil get
        // geometries of their own.
        var holes = page.Highlights.Select(Geometry (part) => new RectangleGeometry(part, 24, 24));
        frames.Data = new GeometryGroup { Children = [.. holes] };
        // Under EvenOdd a point inside a hole lies in two rectangles and stays unpainted. Two
        // overlapping highlights would make it three and veil the overlap again.
        veil.Data = new GeometryGroup { FillRule = FillRule.EvenOdd, Children = [new RectangleGeometry(Everything), .. holes] };
    }
}
