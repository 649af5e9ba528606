namespace SlotKiosk.Presentation.Services;

/// <summary>Starts the social-network client with the scene and refreshes a logged-in user's access token.</summary>
public sealed class FacebookInitScript : BaseSingletonScript<FacebookInitScript>
{
    public List<string> mGrantedPermissions = [];

    /// <summary>Permissions the app asks for; the client tells only whether each was granted.</summary>
    public static readonly string[] KnownPermissions = ["public_profile", "publish_actions"];

    protected override void OnStart()
    {
        if (!SocialNetwork.IsInitialized)
            SocialNetwork.Init(_ => FacebookInitializedCallBack());
    }

    public void FacebookInitializedCallBack()
    {
        if (SocialNetwork.IsLoggedIn)
            SocialNetwork.RefreshAccessToken(OnAccessTokenRefresh);
    }

    public void OnAccessTokenRefresh(bool refreshed)
    {
        if (!refreshed)
        {
            DebugScript.Log("An Error occurred while refreshing access token: the refresh failed");
            return;
        }
        CheckPermissions();
    }

    public void CheckPermissions()
    {
        mGrantedPermissions.Clear();
        foreach (var permission in KnownPermissions.Where(SocialNetwork.HasPermission))
        {
            mGrantedPermissions.Add(permission);
            DebugScript.Log(permission);
        }
    }

    public void AuthCallback(string? error) => DebugScript.Log(error ?? "");
}
