namespace Qorv.Game.Lobby;

/// <summary>The slot of the deployed partner.</summary>
public sealed class LobbyMiniPetButton : Component
{
    public Action<PetData?, LobbyMiniPetButton>? OnButtonEvent;
    public Picture m_aIcon = null!;
    public TweenPlayer? m_aTweenPlayer;

    /// <summary>None while the slot is empty.</summary>
    public PetData? m_aPetData;

    /// <summary>The intimacy.</summary>
    public int nNum;

    public void SetData(PetData? aPetData, int _nNum)
    {
        if (aPetData is null)
            return;

        (m_aPetData, nNum) = (aPetData, _nNum);
        m_aIcon.Sprite = Sprites.At(aPetData.IconPath);
        m_aIcon.Node.Active = true;
    }

    public void ButtonClick() => OnButtonEvent?.Invoke(m_aPetData, this);

    /// <summary>This slot does not shake.</summary>
    public void PlayeShake(bool bShake) { }

    protected override void OnCreated() => m_aTweenPlayer = Node.Parent?.Get<TweenPlayer>();
}
