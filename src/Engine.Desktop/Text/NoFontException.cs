namespace ZelboPark.Engine.Desktop;

/// <summary>The system has no font to write with. The message is meant for the player.</summary>
public sealed class NoFontException()
    : Exception("No usable font was found: install one (on Debian, fonts-lemonada and fonts-noto-color-emoji) and start again.");
