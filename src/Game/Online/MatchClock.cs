using Quillmoor.NakamaNetworkManager;

namespace ZelboPark.Game.Online;

/// <summary>The age of the match, as of the server's last reply.</summary>
public static class MatchClock
{
    extension(NetworkManager network)
    {
        /// <summary>False until the match record and the first tick reply have both arrived.</summary>
        public bool HasClock => network.MatchTimeInMilliseconds > 0 && network.MatchStartTimeInMilliseconds > 0;

        /// <summary>Both times are cut to whole seconds before they are subtracted.</summary>
        public long WholeSecondsPlayed => network.MatchTimeInMilliseconds / 1000 - network.MatchStartTimeInMilliseconds / 1000;
    }
}
