namespace ZelboPark.Game.Cloud.Services;

/// <summary>The parent's account. Use it on the main thread, where its event is raised too.</summary>
public interface IAuthentication
{
    event Action? StateChanged;

    CloudUser? CurrentUser { get; }

    Task<CloudUser> SignInAnonymouslyAsync();

    Task<CloudUser> CreateUserAsync(string email, string password);

    Task<CloudUser> SignInAsync(string email, string password);

    Task<CloudUser> SignInAsync(Credential credential);

    Task SetDisplayNameAsync(string displayName);

    void SignOut();

    Task DeleteUserAsync();
}
