using Skidwell;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>The feel that all our karts share, and the top speeds of a race.</summary>
public static class KartTunings
{
    public static readonly KartSpeedPreset Racer = new() { maxSpeed = 26 };

    /// <summary>A little slower than the child, who should be able to catch them.</summary>
    public static readonly KartSpeedPreset Rival = new() { maxSpeed = 24 };

    public static readonly KartSuspensionPreset Suspension = new() { springDampening = 0.25f, springDampVelMin = -4, springDampVelMax = 4 };
    public static readonly KartDriftPreset Drift = new() { minDriftAngle = 0.3f, maxDriftAngle = 0.7f, driftSwingForce = 0.3f };

    public static readonly KartBoostPreset Boost =
        new() { boostReserveLimit = 4, autoBoostInterval = 0.5f, boostWheelie = 0.2f, boostSpeedAdd = 6 };

    public static readonly KartWallsPreset Walls = new() { wallFriction = 0.7f, wallBounceTurnAmount = 0.25f };
    public static readonly KartSteerPreset Steer = new() { turnTiltAmount = 6 };

    /// <summary>The corners look further down, so that a kart over a kerb's edge still knows the ground.</summary>
    public static readonly KartDimensionsPreset Dimensions = new() { cornerCastDistance = 1.4f };

    public static KartPresetControl For(Skidwell.Kart kart) => new()
    {
        // The online place sets its karts' speed itself.
        speedPreset = kart switch { OnlineKart => null, AIKart => Rival, _ => Racer },
        suspensionPreset = Suspension,
        driftPreset = Drift,
        boostPreset = Boost,
        wallsPreset = Walls,
        steerPreset = Steer,
        dimensionsPreset = Dimensions,
    };
}
