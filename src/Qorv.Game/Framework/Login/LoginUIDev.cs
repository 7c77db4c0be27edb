/*
 * Forwards button clicks to whatever handlers LoginUILogic has assigned; a click before that does
 * nothing.
 */
namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="LoginUILogic"/>.</summary>
public sealed class LoginUIDev : UIDevBase
{
    public Action? OnClickOneEvent;
    public Action? OnClickTwoEvent;

    public void Init() { }

    public void OnClickOne() => OnClickOneEvent?.Invoke();

    public void OnClickTwo() => OnClickTwoEvent?.Invoke();
}
