using Qorv.Dev.Harness;
using Qorv.Game.BattleUi;

namespace Qorv.Dev.Bench;

/// <summary>
/// What the engine allocates by itself. The crowded battle is played without the game's code: its bodies, shots, hit effects,
/// floating numbers and HUD go through the pool, contacts, rays, scheduled calls, tweens, text and drawing.
/// </summary>
internal sealed class EngineAllocationBench : Benchmark
{
    private const int WarmFrames = 1800, Frames = 600, HitsPerFrame = 8;

    private static readonly Vector2 Room = new(27, 15);
    private static readonly string[] Texts = ["-20", "-135", "<color=red>暴击</color>"];

    public override string Name => "engine";

    public override IEnumerable<Reading> Measure()
    {
        using var game = TestGame.Bare();
        Scene.Add(new Node("Camera") { Tag = Camera.MainTag }).Add(new Camera { Size = Room.Y / 2 });
        var canvas = Scene.Add(new Node("Canvas"));
        canvas.Add<Canvas>();
        canvas.Add<CanvasFit>();
        Swarm.EngineOnly(MainUI.TemplatePath).Create(canvas);

        var effect = Swarm.EngineOnly("Prefer/Effect/Hit/Plain");
        var number = Swarm.EngineOnly(HurtFontTween.TemplatePath, node => node.Add<FloatingNumber>());
        var (swarm, picture, frames, hits) = (new Swarm(Room), new DrawList(), new Samples(), 0);
        swarm.Fill(Crowd.Actors, Crowd.UsualProjectiles);
        swarm.Hit = shot =>
        {
            // The same number in every frame, or the pools would now and then have to grow to a new record.
            if (hits++ < HitsPerFrame)
            {
                swarm.Pool.Spawn(effect).Position = Rays.Cast(shot.Position, Vector2.UnitX, 1, Layers.All)?.Point ?? shot.Position;
                swarm.Pool.Spawn(number, canvas).GetInTree<Label>()!.Text = Texts[hits % Texts.Length];
            }

            swarm.Replace(shot);
        };

        Samples.WarmUp(WarmFrames, Frame);
        for (var i = 0; i < Frames; i++)
            frames.Take(Frame);
        yield return Reading.AtMost(0, "the engine's allocation in a warm frame", frames.MeanBytes, "bytes",
            $"the mean of {Frames} frames, with {picture.Commands.Length} things drawn");

        void Frame()
        {
            hits = 0;
            swarm.Wrap();
            game.Step();
            game.World.Draw(picture);
        }
    }

    private sealed class FloatingNumber : Component
    {
        private readonly Action vanish;

        public FloatingNumber() => vanish = () => Pool.Of(Node)!.Return(Node);

        protected override void OnEnabled()
        {
            Tweens.ScaleFrom(Node, new Vector2(2), new(0.2f, Ease.OutBack));
            Tweens.PunchPosition(Node, new Vector2(0, 60), new(0.3f));
            Tweens.FadeTo(Node, 0, new(0.3f) { Delay = 0.1f });
            Schedule(vanish, 0.5f);
        }
    }
}
