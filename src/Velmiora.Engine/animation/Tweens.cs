namespace Velmiora.Engine;

/// <summary>The tweens of a node. Each starts from the value that the node has when its turn comes.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vec2 position, float seconds) =>
        node.Animate(() => node.Position, value => node.Position = value, _ => position, Vec2.Lerp, seconds);

    public static Tween MoveBy(this Node node, Vec2 offset, float seconds) =>
        node.Animate(() => node.Position, value => node.Position = value, from => from + offset, Vec2.Lerp, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        node.Animate(() => node.X, value => node.X = value, _ => x, float.Lerp, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        node.Animate(() => node.Y, value => node.Y = value, _ => y, float.Lerp, seconds);

    public static Tween ScaleTo(this Node node, Vec2 scale, float seconds)
    {
        Vec2? from = null;
        var tween = node.Animate(() => (from = node.Scale).Value, value => node.Scale = value, _ => scale, Vec2.Lerp, seconds);
        // Until its turn comes, the node holds the scale that the tween will start from.
        tween.ScaleAtEnd = () => tween.EndsWhereItBegan ? from ?? node.Scale : scale;
        return tween;
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo((scale, scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(() => node.Rotation, value => node.Rotation = value, _ => degrees, float.Lerp, seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Animate(() => node.Alpha, value => node.Alpha = value, _ => alpha, float.Lerp, seconds);

    public static Tween TintTo(this Node node, Color tint, float seconds) =>
        node.Animate(() => node.Tint, value => node.Tint = value, _ => tint, Color.Lerp, seconds);

    /// <summary>Calls <paramref name="show"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> show) => new(node, seconds, () => show);

    public static Tween After(this Node node, float seconds, Action action) => node.Animate(seconds, static _ => { }).OnComplete(action);

    /// <summary>Jolts the node from side to side, ever more weakly, and leaves it where it was.</summary>
    /// <param name="vibrations">Jolts a second.</param>
    /// <param name="randomness">Degrees by which a jolt may miss the direction opposite to the last.</param>
    public static Tween Shake(this Node node, float strength, float seconds, int vibrations = 30, float randomness = 90) =>
        new Tween(node, seconds, () =>
        {
            int jolts = Math.Max(2, (int)(vibrations * seconds));
            var path = new Vec2[jolts + 2];
            Array.Fill(path, node.Position);
            float angle = Rng.Cosmetic.Between(0, 360);
            for (int i = 1; i < jolts; i++)
            {
                angle += 180 + Rng.Cosmetic.Between(-randomness, randomness);
                path[i] += Vec2.FromDegrees(angle) * (strength * (jolts - i + 1) / jolts);
            }
            return t => node.Position = Vec2.Lerp(path[(int)(t * jolts)], path[(int)(t * jolts) + 1], t * jolts % 1);
        }).Eased(Ease.Linear);

    public static void StopTweens(this Node node) => Stage.Current.Tweens.ForEachOf(node, static tween => tween.Stop());

    public static void FinishTweens(this Node node) => Stage.Current.Tweens.ForEachOf(node, static tween => tween.Finish());

    static Tween Animate<T>(this Node node, Func<T> get, Action<T> set, Func<T, T> goal, Func<T, T, float, T> lerp, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            var to = goal(from);
            return t => set(t == 1 ? to : lerp(from, to, t));
        });
}
