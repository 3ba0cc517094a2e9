/*
 * Samples a single frame at each refresh, so the highest and lowest cover the sampled frames and
 * can miss a short drop between them. Real time keeps it working while game time is slowed or
 * stopped.
 */
namespace ZelboPark.Game.Games.Runner.DevTools;

/// <summary>Shows the frame rate now and then, with the highest and lowest seen.</summary>
public sealed class FPSCounter : Component
{
    public required Label _fpsText;
    public required Label _maxFpsText;
    public required Label _minFpsText;
    public float _hudRefreshRate = 1;

    private float _timer;
    private int _maxFps;
    private int _minFps = int.MaxValue;

    protected override void OnStart() => Screen.TargetFrameRate = 60;

    protected override void OnUpdate()
    {
        if (Time.RealNow <= _timer || Time.RealDelta <= 0)
            return;

        // The cast drops the fraction: a frame of 0.017 seconds gives 58.
        var fps = (int)(1 / Time.RealDelta);
        (_maxFps, _minFps) = (Math.Max(_maxFps, fps), Math.Min(_minFps, fps));
        (_fpsText.Text, _maxFpsText.Text, _minFpsText.Text) = ($"FPS: {fps}", $"Max: {_maxFps}", $"Min: {_minFps}");
        _timer = Time.RealNow + _hudRefreshRate;
    }
}
