namespace ZelboPark.Engine;

// How single particles are born, move and look.
public sealed partial class Particles
{
    // Not the shared source: the rules must draw the same numbers whatever happens to sparkle.
    private static readonly Rng Chance = new(1);

    private Particle[] swarm = [];

    public int Count { get; private set; }

    /// <summary>The size of the place where particles are born.</summary>
    public Vector3 Area { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The way particles fly, in the node's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: 0 is a jet, (0, 180) every way, (80, 90) a flat ring.</summary>
    public Between Spread { get; set; } = (0, 25);

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 1;

    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees by which a particle is turned at birth.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Degrees a second about its own middle line, like falling paper.</summary>
    public Between Flutter { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the size from birth, at 0, to death, at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour from birth to death.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 2, they keep a third of their speed after half a second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle out along its way, by what it covers in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Particles move with the node. Otherwise they stay behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>Adds particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        var wanted = Math.Min(Count + count, MaxCount);
        if (wanted > swarm.Length)
            Array.Resize(ref swarm, Math.Min(wanted * 2, MaxCount));
        while (Count < wanted)
            swarm[Count++] = Born();
    }

    private protected override void Refill(Mesh mesh, Camera? viewer)
    {
        if (Count > 0 || mesh.TriangleCount > 0)
            mesh.Clear();
        if (Count == 0 || !Matrix4x4.Invert(WorldMatrix, out var toLocal))
            return;

        var view = viewer?.Rotation ?? Quaternion.Identity;
        if (IsLocal)
            (view, toLocal) = (Rotation.Inverted * view, Matrix4x4.Identity);
        var (viewRight, viewUp) = (view * Vector3.Right, view * Vector3.Up);
        foreach (ref readonly var particle in swarm.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var (right, up) = Axes(particle, viewRight, viewUp, particle.Size * (SizeOverLife?.At(life) ?? 1) / 2);
            var color = particle.Color * (ColorOverLife?.At(life) ?? Color.White);
            var center = Vector3.Transform(particle.Position, toLocal);
            AddCard(mesh, center, Vector3.TransformNormal(right, toLocal), Vector3.TransformNormal(up, toLocal), color.Packed);
        }
    }

    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, Vector3 viewRight, Vector3 viewUp, float radius)
    {
        var seenVelocity = new Vector2(Vector3.Dot(particle.Velocity, viewRight), Vector3.Dot(particle.Velocity, viewUp));
        var angle = (particle.Angle + particle.Spin * particle.Age) * Maths.ToRadians;
        var (sin, cos) = MathF.SinCos(Streak > 0 ? MathF.Atan2(seenVelocity.X, seenVelocity.Y) : angle);
        var halfWidth = radius * Maths.Cos(particle.Flutter * particle.Age);
        var halfHeight = radius + seenVelocity.Length() * Streak / 2;
        return ((viewRight * cos - viewUp * sin) * halfWidth, (viewRight * sin + viewUp * cos) * halfHeight);
    }

    private Particle Born()
    {
        var place = PlaceInShape() * Area / 2;
        var velocity = WayOut() * Speed.Draw(Chance);
        var scale = IsLocal ? 1 : MathF.Abs(WorldScale.Y);
        return new Particle
        {
            Position = IsLocal ? place : ToWorld(place),
            Velocity = IsLocal ? velocity : Vector3.TransformNormal(velocity, WorldMatrix),
            Gravity = Gravity * scale,
            Size = Size.Draw(Chance) * scale,
            Lifetime = MathF.Max(Lifetime.Draw(Chance), float.Epsilon),
            Angle = Angle.Draw(Chance),
            Spin = Spin.Draw(Chance),
            Flutter = Flutter.Draw(Chance),
            Color = Chance.Pick(Colors),
        };
    }

    private Vector3 PlaceInShape() => Shape switch
    {
        EmitterShape.Box => new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)),
        EmitterShape.Ring => Vector3.FromYaw(Chance.Range(0f, 360f)),
        _ => Chance.InsideSphere(),
    };

    // Drawing the cosine rather than the angle spreads the particles evenly over the cone.
    private Vector3 WayOut()
    {
        var along = Chance.Range(Maths.Cos(Spread.Max), Maths.Cos(Spread.Min));
        var aside = Vector3.FromYaw(Chance.Range(0f, 360f)) * MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return Quaternion.FromTo(Vector3.Up, Direction) * aside.WithY(along);
    }

    private void Move(float seconds)
    {
        var down = IsLocal ? DirectionToLocal(Vector3.Down) : Vector3.Down;
        var kept = MathF.Exp(-Drag * seconds);
        var living = 0;
        foreach (ref var particle in swarm.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + down * (particle.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                swarm[living++] = particle;
        }

        Count = living;
    }

    private record struct Particle(
        Vector3 Position, Vector3 Velocity, Color Color,
        float Age, float Lifetime, float Size, float Gravity, float Angle, float Spin, float Flutter);
}
