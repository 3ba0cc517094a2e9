using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Online;

/// <summary>Reaches the usage statistics, which are missing when a scene is opened without the start screen.</summary>
internal static class Usage
{
    public static FirebaseManagerMain? Backend => FirebaseManagerMain.instance.IsAlive() ? FirebaseManagerMain.instance : null;
}
