/*
 * Runs the end screen, where a marker for this run moves along a track while a counter rises to
 * the distance reached. ActivateEndUI works out the geometry and stores a new best, then starts
 * ActivateUI, which waits for the avatar's fall and hands over to RunToBestScore. When the marker
 * arrives, that routine frees the home button and starts the prize bar.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Platform;

// The end of a run: the distance races the best one along a track from -L to +L.
public sealed partial class PlatformUI
{
    private const float EndStepSeconds = 1.5f;
    private const float CountUpDelay = 0.75f;

    public required Node EndCamera, wireframeHole, endUI, setC;
    public required Node endRunSource, jetpackSource;
    public required Label bestScoreText, currentScoreText, coinAmountText;

    /// <summary>The markers, laid out at +L and at -L.</summary>
    public required Widget bestScoreTransform, currentScoreTransform;

    /// <summary>L.</summary>
    public float bestScoreLocation;

    public float moveAmount, targetPoint, pointBestScoreMan;
    public float scoreManSpeed;

    private float TrackLength => 2 * bestScoreLocation;

    public void ActivateEndUI()
    {
        bestScoreText.Text = bestScore == 0 ? "" : $"{Rounded(bestScore)}";
        currentScoreText.Number = 0;
        jetpackSource.Active = false;
        // L must be read before ManageBestScore, because TrackLength and EndPoint are computed
        // from it.
        bestScoreLocation = bestScoreTransform.Offset.X;
        ManageBestScore();
        Run(ActivateUI());
        // The routine started above reads the prize only after its waits, by which time it has
        // been paid.
        PayPrize();
    }

    public void ManageBestScore()
    {
        // The larger of the two distances takes the right end of the track and the other is placed
        // in proportion. With L = 300, a run of 200 against a best of 100 ends at 300 and puts the
        // best marker at 0; a run of 50 against 200 ends at -150. The bestScore field keeps the
        // old best, which TimerSpeed still compares with.
        if (bestScore == 0 || currentScore > bestScore)
        {
            User.scores[ScoreSlot] = (int)currentScore;
            DataManager.instance.SaveLocal();
            moveAmount = TrackLength * bestScore / currentScore;
            (targetPoint, pointBestScoreMan) = (bestScoreLocation, EndPoint(currentScore, bestScore));
        }
        else
        {
            moveAmount = TrackLength * currentScore / bestScore;
            (targetPoint, pointBestScoreMan) = (EndPoint(bestScore, currentScore), bestScoreLocation);
        }
    }

    /// <summary>How fast the counter must run to arrive together with its marker.</summary>
    public float TimerSpeed() => currentScore * scoreManSpeed / (bestScore < currentScore ? TrackLength : moveAmount);

    /// <summary>The place of a value on a track that ends at max.</summary>
    public float EndPoint(float max, float value) => TrackLength * value / max - bestScoreLocation;

    private IEnumerable<Wait> ActivateUI()
    {
        gameUI.Active = false;
        EndCamera.Active = true;
        yield return Wait.Seconds(EndStepSeconds);

        var player = PlayerInput_Platform.instance;
        player.cameraAnim.Enabled = true;
        player.cameraAnim.SetTrigger("end");
        player.gravityConstant = player.actualGravity = 0;
        // LetFall left the body's own gravity on, so the body is stopped and frozen on all axes to
        // hold it still behind the end screen.
        player.rb.Stop();
        player.rb.Frozen = Axes.All;
        setC.Active = false;
        yield return Wait.Seconds(EndStepSeconds);

        endUI.Active = true;
        // The prize is already in the balance, so it is taken off again for display: 500 with a
        // prize of 200 shows 300 until the coins are counted in.
        coinAmountText.Number = User.inventory.money - prize;
        Run(RunToBestScore());
    }

    private IEnumerable<Wait> RunToBestScore()
    {
        bestScoreTransform.Offset = bestScoreTransform.Offset with { X = pointBestScoreMan };
        yield return Wait.Seconds(CountUpDelay);

        endRunSource.Active = true;
        var counter = 0f;
        // The home button doubles as the flag that the race is over, so it must not be
        // interactable when this routine starts.
        while (!homeButton.Interactable)
        {
            var x = MathF.Min(currentScoreTransform.Offset.X + scoreManSpeed * Time.Delta, targetPoint);
            currentScoreTransform.Offset = currentScoreTransform.Offset with { X = x };
            // On arrival the counter is set to the exact distance, which removes what the frame
            // steps have added up in error.
            counter = x < targetPoint ? MathF.Min(counter + Time.Delta * TimerSpeed(), currentScore) : currentScore;
            currentScoreText.Number = Rounded(counter);
            homeButton.Interactable = x >= targetPoint;
            yield return Wait.Frame;
        }
        coinAmountText.Number = User.inventory.money - prize;
        Run(SliderAddition());
    }
}
