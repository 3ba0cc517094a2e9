namespace ZelboPark.Game.Art.Sound;

/// <summary>A small wooden room: four echoes that feed each other and lose their brightness as they go round.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;
    private const float Floor = 1e-12f;

    private readonly Delay[] diffusers = [new(211), new(523)];
    private readonly Delay[] walls = [new(1429), new(1867), new(2243), new(2749)];
    private Vector4 dulled;

    public float Next(float dry)
    {
        // The tiny offset keeps a dying echo away from subnormal numbers, which are very slow.
        var input = dry + Floor;
        foreach (var diffuser in diffusers)
        {
            var fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        dulled += (new Vector4(walls[0].Oldest, walls[1].Oldest, walls[2].Oldest, walls[3].Oldest) - dulled) * Brightness;
        var shared = Vector4.Sum(dulled) / 2;
        for (var i = 0; i < walls.Length; i++)
            walls[i].Push(input + Feedback * (dulled[i] - shared));
        return shared;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] ring = new float[length];
        private int next;

        public float Oldest => ring[next];

        public void Push(float sample)
        {
            ring[next] = sample;
            next = next + 1 < ring.Length ? next + 1 : 0;
        }
    }
}
