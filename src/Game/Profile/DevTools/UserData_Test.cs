namespace ZelboPark.Game.Profile.DevTools;

/// <summary>A profile for trying out the save code, apart from the children's.</summary>
public sealed class UserData_Test : UserData;
