using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Online.Places;

/// <summary>A parked kart, of a kind drawn by lot, which a tap swaps for the avatar.</summary>
public sealed class CarInteractable : MapInteractable
{
    public Node? carControlUi;

    /// <summary>Set it to the first variant's asset id; the lot is added at the start.</summary>
    public required int carAssetId;

    /// <summary>The models, all switched off.</summary>
    public required IReadOnlyList<Node> carVariants;

    /// <summary>Seconds.</summary>
    public int cooldownTime = 5;

    public bool onCd;

    public override void TransactionSuccessful()
    {
        if (NetworkSceneManager.instance is not { IsDestroyed: false } sceneManager)
        {
            Log.Error("Network Scene Manager not found.");
            return;
        }

        if (onCd || sceneManager.carCooldown)
            return;

        sceneManager.carID = carAssetId;
        onCd = true;
        After(cooldownTime, () => onCd = false);
        if (sceneManager.KartButtonClick())
            carControlUi?.Active = !carControlUi.IsActive;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var variant = Rng.Shared.Range(0, carVariants.Count);
        carVariants[variant].Active = true;
        carAssetId += variant;
    }
}
