namespace Qorv.Game.Framework;

/// <summary>A slot that shows an icon, or the picture of an empty slot.</summary>
public sealed class IconComDev : Component
{
    public Action? OnButtonClickEvent;
    public Picture m_aImage = null!;

    public void SetImage(Sprite? aSprite)
    {
        if (aSprite is not null)
            m_aImage.Node.Active = true;
        m_aImage.Sprite = aSprite ?? UIManager.Instance.SetSpriteFromSpriteAtlas(PublicConst.Commone2EmpetIcon);
    }

    public void OnButtonClick() => OnButtonClickEvent?.Invoke();
}
