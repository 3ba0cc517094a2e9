namespace ZelboPark.Journeys;

/// <summary>How a journey is played.</summary>
public enum Mode
{
    /// <summary>Without a window, as a test.</summary>
    Headless,

    /// <summary>In a window, with pictures and frame figures.</summary>
    Tour,

    /// <summary>In a window, with pictures alone, which is much quicker.</summary>
    Pictures,

    /// <summary>Like <see cref="Pictures"/>, but the pointer and keys are the desktop's own, moved by xdotool.</summary>
    RealInput,
}
