namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>Draws a piece of furniture on the origin, facing +Z. Styles run from 0, the plainest, to 2.</summary>
public delegate void Styled(MeshBuilder b, int style, Color color);

/// <summary>A kind of furniture.</summary>
/// <param name="Name">What it is called in the scene.</param>
/// <param name="Draw">Its three styles.</param>
/// <param name="Size">What the avatar bumps into; zero for rugs and for things on the wall.</param>
/// <param name="SeatHeight">Zero unless it can be sat on.</param>
public sealed record Design(string Name, Styled Draw, Vector3 Size = default, float SeatHeight = 0)
{
    public Prop In(int style, Color color) => b => Draw(b, style, color);
}
