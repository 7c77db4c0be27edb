namespace Qorv.Game.Actors;

/// <summary>Gives the picture on its node one of several sprites.</summary>
public class RandomImage : Component
{
    public List<Sprite> ltSprite = [];

    protected override void OnStarted()
    {
        if (ltSprite.Count > 0)
            Node.Get<Picture>()?.Sprite = ltSprite[Chance.Cosmetic.Draw(0, ltSprite.Count)];
    }
}
