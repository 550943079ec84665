using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.Controls.Templates;
using Avalonia.Layout;
using Zuv.Core.Theme;

namespace Zuv.Core.Widgets;

/// <summary>
/// A scrolling list that makes only the rows in view and fills them again as it scrolls, with a notice for when it is empty.
/// It needs a bounded height, so it stands in no other scroll view. A row brings its own margin.
/// </summary>
public sealed class RowList : Panel
{
    private readonly Rows rows = new();
    private readonly ScrollViewer scroller;
    private readonly Label notice = new() { Classes = { "notice" }, IsVisible = false };

    public RowList()
    {
        notice[!Look.IconProperty] = this[!Look.IconProperty];
        scroller = new ScrollViewer { Content = rows };
        Children.AddRange([scroller, notice]);
    }

    /// <summary>What an empty list says, below its <c>z:Look.Icon</c>. Without it an empty list is blank.</summary>
    public string? Notice
    {
        get => notice.Content as string;
        set => notice.Content = value;
    }

    public int Count => rows.ItemCount;

    /// <summary>Replaces the rows and scrolls to the top.</summary>
    /// <param name="fill">Must set everything that a row shows, since the row may have shown another item before.</param>
    public void Show<TRow, TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill) where TRow : Control, new() =>
        Show(items, () => new TRow(), fill);

    /// <inheritdoc cref="Show{TRow, TItem}(IEnumerable{TItem}, Action{TRow, TItem})"/>
    public void Show<TRow, TItem>(IEnumerable<TItem> items, Func<TRow> create, Action<TRow, TItem> fill) where TRow : Control
    {
        Clear();
        rows.Kind = new RowKind(typeof(TRow), create, (row, item) => fill((TRow)row, (TItem)item!));
        rows.ItemsSource = items.ToList();
        notice.IsVisible = Count == 0 && Notice is not null;
    }

    /// <summary>Shows neither rows nor the notice.</summary>
    public void Clear()
    {
        rows.ItemsSource = null;
        ScrollToTop();
        notice.IsVisible = false;
    }

    public void ScrollToTop() => scroller.Offset = default(Vector);

    private sealed record RowKind(Type Type, Func<Control> Create, Action<Control, object?> Fill);

    private sealed class Rows : ItemsControl
    {
        public Rows()
        {
            VerticalAlignment = VerticalAlignment.Top;
            ItemsPanel = new FuncTemplate<Panel?>(() => new VirtualizingStackPanel());
            Template = new FuncControlTemplate<Rows>((_, names) =>
                new ItemsPresenter { Name = "PART_ItemsPresenter", ItemsPanel = ItemsPanel }.RegisterInNameScope(names));
        }

        public RowKind Kind { get; set; } = null!;

        protected override bool NeedsContainerOverride(object? item, int index, out object? recycleKey)
        {
            recycleKey = Kind.Type;
            return true;
        }

        protected override Control CreateContainerForItemOverride(object? item, int index, object? recycleKey) => Kind.Create();

        protected override void PrepareContainerForItemOverride(Control container, object? item, int index) => Kind.Fill(container, item);

        // The toolkit would empty the row, which is to be used again.
        protected override void ClearContainerForItemOverride(Control container)
        {
        }
    }
}
