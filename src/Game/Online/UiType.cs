namespace ZelboPark.Game.Online;

/// <summary>The screen objects that all online scenes share.</summary>
public enum UiType
{
    /// <summary>The buttons that are shown while the child walks.</summary>
    Panel,

    /// <summary>The avatar's controls. Their parent is the root of all online screens.</summary>
    Player,
    Joystick,

    /// <summary>The kart's controls.</summary>
    Car,
    CarButton,

    /// <summary>The image whose fill shows the kart's boost.</summary>
    BoostMeter,
}
