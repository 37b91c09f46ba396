namespace Solvane.Game.MiniGames.FindPhoto;

/// <summary>One of the four buttons: held, it moves her; let go, anywhere, it stops her.</summary>
public sealed class FindPhotoButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required FindPhotoPlayer Player;

    public void OnPointerDown(PointerEvent pointer) => Player.OnPressButton(pointer);

    public void OnPointerUp(PointerEvent pointer) => Player.OnReleaseButton(pointer);
}
