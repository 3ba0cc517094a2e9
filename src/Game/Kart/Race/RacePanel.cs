namespace ZelboPark.Game.Kart.Race;

/// <summary>Picks a track inside a race scene and starts its manager there, with a given number of computer karts.</summary>
public sealed class RacePanel : Component
{
    public required int[] trackKartNumbers;
    public required Sprite[] raceTrackImages;
    public required string[] trackNames;
    public required Image mapImage;
    public required Label kartNumber, trackName;
    public required RaceManager_sc raceManager;

    /// <summary>The panel's own camera, and the race's.</summary>
    public required Node[] cameras;
    public int trackIndex;

    public int trackNumMax => trackNames.Length;

    public void leftButton() => Show(trackIndex - 1);

    public void RightButton() => Show(trackIndex + 1);

    public void StartRace()
    {
        (cameras[0].Active, cameras[1].Active) = (false, true);
        raceManager.Node.Active = true;
        raceManager.presetManager(trackKartNumbers[trackIndex]);
        Node.Active = false;
    }

    protected override void OnStart() => Show(trackIndex);

    private void Show(int index)
    {
        if (index < 0 || index >= trackNumMax)
            return;
        trackIndex = index;
        kartNumber.Text = trackKartNumbers[index].ToString();
        mapImage.Sprite = raceTrackImages[index];
        trackName.Text = trackNames[index];
    }
}
