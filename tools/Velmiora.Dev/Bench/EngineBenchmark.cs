/*
 * Measures what a scene tree costs over drawing directly, by building it from the bare loop's own
 * background, sprites, labels and places. Each timed frame steps the stage, then draws it in the
 * bench's window.
 */
using Velmiora.Engine;
using Velmiora.Game.Theme;

namespace Velmiora.Dev.Bench;

/// <summary>What the bare loop draws, as a scene tree.</summary>
sealed class EngineBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        using var stage = new Stage(bench.Window, _ => new Node());
        stage.Open(new Crowd());
        // The result is dropped: these frames only warm up.
        Timings.Of(Bench.WarmUpFrames, Frame);
        // The count must divide by Bench.Blocks, or FrameRow throws: 600 makes 20 blocks of 30.
        bench.FrameRow("100 sprites and 60 labels", 600, Frame);

        void Frame()
        {
            stage.Step();
            bench.Window.Draw(stage);
        }
    }

    sealed class Crowd : Behaviour
    {
        /// <summary>
        /// Held in a field because Update moves the same nodes that Build puts in the canvas.
        /// </summary>
        readonly Node[] sprites = [.. Enumerable.Range(0, BareLoop.Sprites).Select(_ => Ui.Icon(BareLoop.Sprite, BareLoop.SpriteSize))];

        protected override Node Build() => new Canvas("crowd", Layer.Scene) { new Image(BareLoop.Background) }
            .Holding(sprites)
            .Holding([.. Enumerable.Range(0, BareLoop.Labels).Select(i => new Label(BareLoop.LabelText, TextStyles.Caption) { Position = BareLoop.LabelPlace(i) })]);

        protected override void Update()
        {
            for (int i = 0; i < sprites.Length; i++)
                sprites[i].Position = BareLoop.SpritePlace(i, Stage.Current.Frame);
        }
    }
}
