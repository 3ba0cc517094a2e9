namespace ZelboPark.Game.Cloud.Services;

/// <summary>What a phone-platform sign-in asks the parent to share.</summary>
[Flags]
public enum LoginOptions
{
    IncludeFullName = 1,
    IncludeEmail = 2,
}
