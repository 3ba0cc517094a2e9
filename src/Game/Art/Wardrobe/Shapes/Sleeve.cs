namespace ZelboPark.Game.Art.Wardrobe.Shapes;

/// <summary>How much of the arm a top covers.</summary>
internal enum Sleeve
{
    None,
    Short,
    Puffed,
    Long,
}
