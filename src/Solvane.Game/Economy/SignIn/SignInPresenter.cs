namespace Solvane.Game.Economy.SignIn;

/// <summary>Offers the daily sign-in on the home screen.</summary>
// Not built yet: the sign-in; it is never due.
public sealed class SignInPresenter : SingleTon<SignInPresenter>
{
    public IEnumerator CheckSignInConfig()
    {
        yield break;
    }
}
