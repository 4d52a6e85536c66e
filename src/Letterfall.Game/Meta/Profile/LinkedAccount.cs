using Letterfall.Engine.Storage;

namespace Letterfall.Game.Meta.Profile;

/// <summary>What is stored of a social-network account. The game offers no way to log in to one.</summary>
public static class LinkedAccount
{
    private const string PictureFile = "FbPic";
    private const float PictureSize = 120;

    public static bool IsLoggedIn => EnginePrefs.GetBool(ConfigData.AccountLinkedKey);

    /// <summary>Null when there is none, or it cannot be read.</summary>
    public static Sprite? LoadPicture()
    {
        try
        {
            return EnginePrefs.HasFile(PictureFile)
                ? Sprite.Decode(EnginePrefs.LoadFileByBytes(PictureFile), new Vector2(PictureSize))
                : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The account's picture could not be read: {exception.Message}");
            return null;
        }
    }
}
