namespace Vorlakia.Game.Duel;

/// <summary>The steps before anything online: sign in, remember the user id, and post a score that waits.</summary>
public static class SocialSignIn
{
    /// <param name="loadingObject">Shown while the sign-in is awaited.</param>
    /// <param name="next">Runs once the player is signed in: at once, later, or after a failure never.</param>
    public static void Then(GameObject loadingObject, Action next)
    {
        var signIn = Outside.Services.SignIn;
        if (signIn.IsSignedIn)
        {
            GoOn();
            return;
        }

        loadingObject.SetActive(true);
        signIn.SignIn(succeeded =>
        {
            if (loadingObject.IsDestroyed)
                return;

            loadingObject.SetActive(false);
            if (succeeded)
                GoOn();
            else
                App.Notify("You could not be signed in. The log in the game's data folder says why.");
        });

        void GoOn()
        {
            if (SetupManager.socialId != signIn.UserId)
                SetupManager.UpdateSocialId(signIn.UserId);
            if (SetupManager.tempHighScore > 0)
            {
                HttpManager.instance.SendNewScore(SetupManager.tempHighScore);
                SetupManager.tempHighScore = 0;
            }

            next();
        }
    }

    /// <summary>What every leaderboards button does.</summary>
    public static void OpenLeaderboards(GameObject loadingObject) => Then(loadingObject, () =>
    {
        HttpManager.instance.Authenticate();
        SceneLoader.instance.LoadScene(Screens.Leaderboards);
    });
}
