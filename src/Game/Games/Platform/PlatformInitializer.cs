namespace ZelboPark.Game.Games.Platform;

/// <summary>Shows the energy that is left, and shakes the view by moving its own node, under which the camera hangs.</summary>
public sealed class PlatformInitializer : Component
{
    private const float CloseEnough = 0.1f;

    public static PlatformInitializer instance = null!;

    public required Camera cam;
    public Vector3 gamePos;

    /// <summary>For three, two and one unit left.</summary>
    public required Sprite[] energySprites;

    public required Image[] energyUnits;

    public static void ShowEnergy(int energyCount, Image[] units, Sprite[] sprites)
    {
        var lost = units.Length - energyCount;
        if (energyCount < 0 || lost < 0)
            return;
        for (var i = 0; i < units.Length; i++)
        {
            if (energyCount > 0)
                units[i].Sprite = sprites[lost];
            if (i < lost)
                units[i].Visible = false;
        }
    }

    public void SetEnergyUnits(int energyCount) => ShowEnergy(energyCount, energyUnits, energySprites);

    public void Shake(float duration, float magnitude)
    {
        cam.Require<Animator>().Enabled = false;
        Run(Shake_cor(duration, magnitude));
    }

    public void MoveCam() => Run(MoveCam_cor());

    protected override void OnStart() => instance = this;

    private IEnumerable<Wait> Shake_cor(float duration, float magnitude)
    {
        var rest = Node.LocalPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Frames go on in a pause, and the view must not tremble behind the pause screen.
            if (Time.Delta > 0)
                Node.LocalPosition = new Vector3(Rng.Shared.Range(-1f, 1f), Rng.Shared.Range(-1f, 1f), 0) * magnitude;
            yield return Wait.Frame;
        }
        Node.LocalPosition = rest;
    }

    private IEnumerable<Wait> MoveCam_cor()
    {
        while (cam.Position != gamePos)
        {
            cam.Position = Maths.Lerp(cam.Position, gamePos, Time.Delta);
            var left = Vector3.Abs(gamePos - cam.Position);
            if (left.X <= CloseEnough && left.Y <= CloseEnough)
                break;
            yield return Wait.Frame;
        }
        cam.Position = gamePos;
    }
}
