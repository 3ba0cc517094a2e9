/*
 * Keeps a second figure 150 units down for PlayerSSCapturer, which gets the sitter node and a
 * backdrop colour.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop.Scene;

/// <summary>The display avatar of the portraits, deep under the scene.</summary>
public sealed class PortraitStudio : Node
{
    public PortraitStudio() : base("Portrait studio")
    {
        LocalPosition = Vector3.Down * 150;
        var sitter = Add(new Node("Sitter") { Active = false });
        // The figure and its dresser are made inside this callback and not in the constructor, so
        // the fine model costs nothing until the sitter is first used.
        sitter.Attach(new OnFirstUse(() =>
        {
            var child = sitter.Add(new Child(detail: Detail.Fine) { LocalScale = new Vector3(1.15f), Blinks = false });
            child.Attach(new PlayerDresser { mrDude = child, mannequin = true });
        }));
        Attach(new PlayerSSCapturer { playerCharacter = sitter, backdrop = Palette.Sky.Lighter(0.6f) });
    }
}
