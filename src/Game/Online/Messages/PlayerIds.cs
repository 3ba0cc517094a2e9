/*
 * Turns an object's network id into culture-independent text, the form in which message bodies
 * carry it.
 */
using System.Globalization;
using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.Messages;

/// <summary>How custom messages name their sender.</summary>
public static class PlayerIds
{
    public static string PlayerId(this NetworkObject avatar) => avatar.NetworkId.ToString(CultureInfo.InvariantCulture);
}
