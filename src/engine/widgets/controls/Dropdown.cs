namespace Vantorel.Engine;

/// <summary>Shows one of several options, and on a click the list to choose another from.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private const float ListGap = 6;

    private readonly List<SceneObject> rows = [];

    private List<string> options = [];
    private int chosen;

    /// <summary>Raised for the player's changes and the code's alike.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; set; }

    /// <summary>An inactive child that holds the list, and takes every click that misses the list's rows.</summary>
    public required Button Popup { get; set; }

    /// <summary>The inactive model of a row, with a label below it. Its parent is the list.</summary>
    public required Toggle RowTemplate { get; set; }

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            SetWithoutNotice(chosen);
        }
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetWithoutNotice(value);
            if (chosen != before)
                Changed?.Invoke(chosen);
        }
    }

    public bool IsOpen => Popup.Object.Active;

    public void SetWithoutNotice(int index)
    {
        chosen = Math.Max(0, Math.Min(index, options.Count - 1));
        Caption.Text = options.ElementAtOrDefault(chosen);
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (IsInteractable && options.Count > 0)
            Open();
    }

    protected override void OnCreate() => Popup.Clicked += Close;

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        var list = RowTemplate.Object.Parent!;
        for (var index = 0; index < options.Count; index++)
            AddRow(list, index);

        Popup.Object.Active = true;
        list.Rect.Width = Rect.Width;
        Layout.Now(list);

        var field = Rect.WorldBox;
        var fitsBelow = field.Y - ListGap - list.Rect.WorldBox.Height >= 0;
        list.Rect.Pivot = new Vector2(0.5f, fitsBelow ? 1 : 0);
        list.Position = field.Centre with { Y = fitsBelow ? field.Y - ListGap : field.Top + ListGap };
    }

    private void AddRow(SceneObject list, int index)
    {
        var row = Template.Copy(RowTemplate, list);
        row.SetWithoutNotice(index == chosen);
        row.Object.FindBelow<Label>()[0].Text = options[index];
        row.Changed += _ =>
        {
            Close();
            Value = index;
        };
        row.Object.Active = true;
        rows.Add(row.Object);
    }

    private void Close()
    {
        Popup.Object.Active = false;
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }
}
