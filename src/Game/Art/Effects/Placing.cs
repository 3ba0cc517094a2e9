namespace ZelboPark.Game.Art.Effects;

/// <summary>
/// Puts a ready effect where it is wanted: <c>Bursts.Poof().PlayOnceAt(point)</c>, <c>Bursts.Confetti().OnScreen()</c>.
/// </summary>
public static class Placing
{
    extension(Particles effect)
    {
        public Particles At(Vector3 localPosition, float scale = 1)
        {
            (effect.LocalPosition, effect.LocalScale) = (localPosition, new Vector3(scale));
            return effect;
        }

        /// <summary>Readies it for a place under a canvas, where it also moves during a pause.</summary>
        public Particles OnScreen(float unitsPerMetre = 130)
        {
            (effect.LocalScale, effect.IsUnscaled) = (new Vector3(unitsPerMetre), true);
            return effect;
        }

        /// <summary>Plays it at a point of the active scene, and removes it afterwards.</summary>
        public void PlayOnceAt(Vector3 point)
        {
            (effect.LocalPosition, effect.PlaysOnEnable, effect.Loop, effect.DestroysWhenDone) = (point, true, false, true);
            Scenes.Active.Add(effect);
        }
    }
}
