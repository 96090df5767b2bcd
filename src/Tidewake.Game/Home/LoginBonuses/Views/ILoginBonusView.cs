namespace Tidewake.Game.Home;

/// <summary>One page of the login-bonus menu.</summary>
public interface ILoginBonusView
{
    void Play();

    /// <summary>Finishes the stamp that is moving or, when none is, the view.</summary>
    void Next();

    /// <summary>Ends the view at once, without its dialogs.</summary>
    void Skip();

    void ActiveSelf(bool isOn);
    void Destroy();
}
