/*
 * Holds the selected hero's number and icon, and passes presses on with itself, so that the
 * handler can refill it.
 */
namespace Qorv.Game.Lobby;

/// <summary>The slot of the selected hero.</summary>
public sealed class LobbyMiniHeroButton : Component
{
    public Action<int, LobbyMiniHeroButton>? OnButtonEvent;
    public Picture m_aIcon = null!;

    /// <summary>0 while the slot is empty.</summary>
    public int m_nSN;

    private TweenPlayer? m_aTweenPlayer;

    public DataNode aItem { get; private set; } = DataNode.Missing;

    public void SetData(int nSN)
    {
        m_nSN = nSN;
        aItem = AllSkillData.Instance.m_aAllHeroData.Row(nSN);
        // An unknown number keeps the former icon, but m_nSN has already taken the new value.
        if (!aItem.Exists)
            return;

        m_aIcon.Sprite = Sprites.At(aItem["m_aStrIcon"].Text);
        m_aIcon.Node.Active = true;
    }

    public void ButtonClick() => OnButtonEvent?.Invoke(m_nSN, this);

    public void PlayeShake(bool bShake) => m_aTweenPlayer?.SetShaking(bShake);

    /// <summary>
    /// Looked up once, so the tween must be on the parent by now; without it PlayeShake does
    /// nothing.
    /// </summary>
    protected override void OnCreated() => m_aTweenPlayer = Node.Parent?.Get<TweenPlayer>();
}
