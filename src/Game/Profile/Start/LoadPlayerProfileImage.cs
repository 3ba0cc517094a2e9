/*
 * Reads a slot's portrait from storage and shows it, or hides the image when there is no file.
 */
namespace ZelboPark.Game.Profile.Start;

/// <summary>Shows the portrait of a slot's child, when one has been taken.</summary>
public sealed class LoadPlayerProfileImage : Component
{
    public required Image profileImage;
    public required string imageName;
    public required Node deleteButton;

    public void LoadProfileImage()
    {
        profileImage.Texture = Storage.Read(imageName) is { } file ? Texture.FromPng(file) : null;
        profileImage.Visible = profileImage.Texture is not null;
        // A missing portrait leaves the delete button untouched, since a slot can hold a child
        // without a picture; SetButonStatus has set it beforehand.
        if (profileImage.Visible)
            deleteButton.Active = true;
        else
            Log.Info("Player profile image not found.");
    }

    public void DeletePlayerScreenshot(string fileName)
    {
        profileImage.Visible = false;
        Storage.Delete(fileName);
    }

    protected override void OnStart() => LoadProfileImage();
}
