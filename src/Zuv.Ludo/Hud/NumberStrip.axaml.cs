/*
 * Shows the numbers of a match twice, as a sliding strip of small cards and as a grid of large
 * ones, with buttons that swap the two views. NumberGeneration must run first, because the
 * highlight, the scroll and the fade work on the pairs it stores. The current card is marked by
 * its zero-based turn index, and passing that index to NumberAnimation once it is played slides
 * the strip on.
 */
using Avalonia;
using Avalonia.Controls;
using Zuv.Core.Theme;
using Zuv.Engine;

namespace LudoClassic;

/// <summary>The numbers dealt for a "NUMBER" match: a strip that scrolls to the next one, and a view of them all.</summary>
public sealed partial class NumberStrip : Component
{
    private const double Pitch = 115;
    private const int CardsPerRow = 8;

    /// <summary>What the screen can hold; a match has 24.</summary>
    private const int MostCards = 96;

    private readonly List<(Card Small, Card Large)> cards = [];

    public NumberStrip()
    {
        InitializeComponent();
        moreButton.OnClick(SmallToBig);
        lessButton.OnClick(BigToSmall);
    }

    public void NumberGeneration(IEnumerable<int> numbers)
    {
        cards.Clear();
        // Each number needs two cards, because a control can have only one parent and both views
        // hold it.
        cards.AddRange(numbers.Take(MostCards).Select(number => (new Card(number), new Card(number))));
        viewPort.Children.Clear();
        viewPort.Children.AddRange(cards.Select(card => card.Small));
        perFabParent.Children.Clear();
        perFabParent.Children.AddRange(cards.Select(card => card.Large));
        // Integer division rounds the rows up: 24 cards give 23 / 8 + 1 = 3 rows and a height of
        // 340. An empty list still gets one row, since -1 / 8 is 0.
        perFabParent.Height = ((cards.Count - 1) / CardsPerRow + 1) * 110 + 10;
    }

    /// <summary>Scrolls past a number that has been played, and greys it out.</summary>
    public void NumberAnimation(int played) => DisablePreviousNumbersWhenReconnect(played + 1);

    public void DisablePreviousNumbersWhenReconnect(int userTurnCount)
    {
        // The clamp keeps the strip from sliding past its cards: a count of 3 moves it to -345, a
        // negative count to 0.
        Scope.MoveTo(viewPort, new Point(Math.Clamp(userTurnCount, 0, cards.Count) * -Pitch, 0), 0.5);
        DisableMyBox();
        foreach (var card in cards.Take(userTurnCount).SelectMany(pair => new[] { pair.Small, pair.Large }).Where(card => card.Opacity > 0.3))
            Scope.FadeTo(card, 0.3, 0.2);
    }

    public void HighlightCurrentMoveNumber(int userTurnCount)
    {
        foreach (var (index, (small, large)) in cards.Index())
            small.IsCurrent = large.IsCurrent = index == userTurnCount;
    }

    /// <summary>
    /// No card has index -1, so all of them lose the highlight.
    /// </summary>
    public void DisableMyBox() => HighlightCurrentMoveNumber(-1);

    public void BigToSmall() => (bigViewPart.IsVisible, smallViewPart.IsVisible) = (false, true);

    public void HideBigView() => bigViewPart.IsVisible = false;

    private void SmallToBig() => (bigViewPart.IsVisible, smallViewPart.IsVisible) = (true, false);

    private sealed class Card : Border
    {
        private readonly TextBlock text = new() { Classes = { "title", "centred" } };

        public Card(int number)
        {
            text.Text = Figures.Whole(number);
            (Width, Height, CornerRadius, BorderThickness, Child) = (100, 100, new CornerRadius(22), new Thickness(2), text);
            IsCurrent = false;
        }

        public bool IsCurrent
        {
            set => (Background, BorderBrush, text.Foreground) = value
                ? (ZuvTheme.Brush("Gold"), ZuvTheme.Brush("Gold.Edge"), ZuvTheme.Brush("Ink"))
                : (ZuvTheme.Brush("Plum"), ZuvTheme.Brush("Plum.Edge"), ZuvTheme.Brush("Text"));
        }
    }
}
