namespace Qorv.Game.BattleUi;

/// <summary>The back of a card on its way from the deck to its place.</summary>
public sealed class SkillFlyItemDev : Component
{
    /// <summary>A move whose amount is the place.</summary>
    public TweenPlayer tweenPlayer = null!;

    public void Fly()
    {
        tweenPlayer.Play();
        AudioManager.Instance.PlaySound(PressFeedback.Flick);
    }
}
