using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

/// <summary>Hides the ways to sign in that this device lacks.</summary>
public sealed class SignInPanelManager : Component
{
    public required Node appleButton;
    public required Node playGamesButton;

    public CloudServices Services { get; init; } = CloudServices.Default;

    protected override void OnStart()
    {
        appleButton.Active = Services.PhoneIdentity.IsSupported;
        playGamesButton.Active = Services.GameService.IsSupported;
    }
}
