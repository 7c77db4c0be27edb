using Qorv.Game;

namespace Qorv.Dev.Bench;

/// <summary>The game's own actors and projectiles without the game's components, drifting through a field that wraps round.</summary>
internal sealed class Swarm(Vector2 field)
{
    private const float ActorSpeed = 3, ShotSpeed = 12;

    private readonly RandomStream dice = new(1);
    private readonly Template[] shots = [.. Crowd.Shots.Select(path => EngineOnly(path, node => node.Add<Member>().Node.Add<Drift>()))];
    private readonly Template[] actors = [.. Crowd.Enemies.Select(path => EngineOnly(path, node => node.Add<Drift>()))];

    public Pool Pool { get; } = Pool.Named(nameof(Swarm));

    public List<Node> Actors { get; } = [];

    public List<Node> Shots { get; } = [];

    /// <summary>Hears of each projectile that meets an actor.</summary>
    public Action<Node>? Hit { get; set; }

    /// <summary>A template like one of the game's, but for the components that the game has written.</summary>
    public static Template EngineOnly(string path, Action<Node>? finish = null) => new(path, () =>
    {
        var root = Content.Require<Template>(path).Build();
        foreach (var component in root.GetAllInTree<Component>().Where(part => part.GetType().Assembly == typeof(QorvGame).Assembly))
            component.Node.Remove(component);
        finish?.Invoke(root);
        return root;
    });

    public void Fill(int actorCount, int shotCount)
    {
        while (Actors.Count < actorCount)
            Actors.Add(Launch(actors[Actors.Count % actors.Length], ActorSpeed));
        while (Shots.Count < shotCount)
        {
            Shots.Add(Launch(shots[Shots.Count % shots.Length], ShotSpeed));
            Shots[^1].Require<Member>().Swarm = this;
        }
    }

    /// <summary>Returns a projectile to the pool, and starts it again somewhere else.</summary>
    public void Replace(Node shot)
    {
        Pool.Return(shot);
        Launch(shot.Template!, ShotSpeed);
    }

    /// <summary>Brings whatever has left the field in again at its other side.</summary>
    public void Wrap()
    {
        Wrap(Actors);
        Wrap(Shots);
    }

    private void Wrap(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            var laps = node.Position / field;
            node.Position -= new Vector2(MathF.Round(laps.X), MathF.Round(laps.Y)) * field;
        }
    }

    private Node Launch(Template template, float speed)
    {
        var node = Pool.Spawn(template);
        node.Position = new Vector2(dice.Draw(-0.5f, 0.5f), dice.Draw(-0.5f, 0.5f)) * field;
        node.Require<Drift>().Velocity = Maths.Direction(dice.Draw(0f, 360f)) * speed;
        return node;
    }

    private sealed class Member : Component
    {
        public Swarm Swarm { get; set; } = null!;

        protected override void OnContactBegan(Contact contact) => Swarm.Hit?.Invoke(Node);
    }
}
