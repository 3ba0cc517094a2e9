namespace ZelboPark.Game.Art.Widgets;

/// <summary>A picture and a number on a pill. The picture jumps when the number grows, whoever sets it.</summary>
public class CounterPill : Plate
{
    private const float ShortestRest = 0.25f;

    private string? shown;
    private float lastJump = float.MinValue;

    public CounterPill(Picture picture, string name = "Counter") : base(name: name)
    {
        (Size, Radius) = (new Vector2(176, 64), Round);
        Icon = Add(new Pictogram(picture, 58) { Anchor = Anchor.Left, Offset = new(3, 0) });
        Label = Add(new Label("0") { Anchor = Anchor.Fill, Margin = new(64, 9, 18, 5), FontSize = 30, Wraps = false });
    }

    public Image Icon { get; }

    public Label Label { get; }

    public int Value
    {
        get => Label.Number;
        set => Label.Number = value;
    }

    /// <summary>Switch it off for a number that runs all the time, such as a distance.</summary>
    public bool Jumps { get; set; } = true;

    protected override void OnFrame()
    {
        if (Label.Text == shown)
            return;

        var hasGrown = int.TryParse(shown, out var before) && int.TryParse(Label.Text, out var now) && now > before;
        shown = Label.Text;
        if (!Jumps || !hasGrown || Time.RealNow < lastJump + ShortestRest)
            return;

        lastJump = Time.RealNow;
        Icon.Bump();
    }
}
