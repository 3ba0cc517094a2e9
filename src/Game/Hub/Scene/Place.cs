namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The node of a place, with its trigger and its icon bubble:
/// <c>new Place(new FoodBowl(), "🦴") { LocalPosition = spot, Reach = 2, IconHeight = 1.2f, Children = [bowl] }</c>.
/// </summary>
public sealed class Place : Node
{
    /// <summary>The closed symbol of a place that takes a heart, while the child has none: not a wait, as a clock would say.</summary>
    public const string NoHeart = "💔";

    private readonly SphereCollider trigger = new() { IsTrigger = true, Radius = 3.5f };
    private readonly Node icon = new("Icon") { LocalPosition = new Vector3(0, 2.4f, 0) };

    /// <param name="rules">What the place does. Its icon fields are set here.</param>
    /// <param name="pictogram">The symbol in the bubble.</param>
    /// <param name="closedPictogram">The symbol while the place is not accessible.</param>
    public Place(MapInteractable rules, string pictogram, string closedPictogram = "⏳") : base(rules.GetType().Name)
    {
        Bubble = icon.Add(new IconBubble(rules.ChangeItemCount));
        rules.iconAnim = icon.Attach(Bubble.CreateAnimator());
        rules.iconAvailable ??= Pictograms.Get(pictogram);
        rules.iconNotAvailable ??= Pictograms.Get(closedPictogram);
        rules.interactIcon = Bubble.Picture;
        Bubble.Picture.Sprite = rules.iconAvailable;

        Tag = rules.requiredTag;
        Attach(trigger);
        Attach(rules);
        Add(icon);
    }

    public IconBubble Bubble { get; }

    /// <summary>From how many metres away the avatar brings the icon up.</summary>
    public float Reach
    {
        get => trigger.Radius;
        set => trigger.Radius = value;
    }

    /// <summary>Metres above the node to which the bubble's tail points.</summary>
    public float IconHeight
    {
        get => icon.LocalPosition.Y;
        set => icon.LocalPosition = icon.LocalPosition.WithY(value);
    }
}
