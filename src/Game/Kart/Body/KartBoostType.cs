namespace Skidwell;

/// <summary>How boost is earned and fired.</summary>
public enum KartBoostType
{
    /// <summary>Drifting fills levels that fire when the drift ends.</summary>
    DriftAuto,

    /// <summary>Drifting fills a meter that the boost button fires.</summary>
    DriftManual,

    /// <summary>The boost button burns an amount that drifting refills.</summary>
    Manual,
}
