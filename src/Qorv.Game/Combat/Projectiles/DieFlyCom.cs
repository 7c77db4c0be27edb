namespace Qorv.Game.Combat;

/// <summary>The picture of a beaten enemy, flung off the screen.</summary>
public class DieFlyCom : Component
{
    private const float Speed = 20;

    public SpriteView? m_aSprite;

    public void SetSprite(Sprite? _Sprite) => m_aSprite?.Sprite = _Sprite;

    protected override void OnFrame() => Node.MoveInOwnSpace(new Vector2(Speed * PublicConst.fDeltaTime, 0));
}
