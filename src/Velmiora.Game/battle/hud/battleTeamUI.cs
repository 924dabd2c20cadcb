using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The gauge of a whole side's health. The two grow outwards from the middle of the screen.</summary>
sealed class battleTeamUI(BattleRules rules, EBTL_Team team) : Behaviour
{
    const float SharePerSecond = 5;

    readonly Gauge objTeamBar = new(440, 44, team == EBTL_Team.Ally ? Palette.Good : Palette.Danger);

    /// <summary>The golem cannot be beaten, so its gauge empties and refills in ever longer bands of damage.</summary>
    static float GolemShare(float damage)
    {
        float reach = 4 * damage;
        int band = (int)(MathF.Sqrt(reach) / 10);
        float from = 100 * band * band, to = 100 * (band + 1) * (band + 1);
        return 1 - (reach - from) / (to - from);
    }

    protected override Node Build() => objTeamBar.With(bar => bar.Scale = (team == EBTL_Team.Ally ? -1 : 1, 1));

    protected override void Update()
    {
        var (left, most) = rules.Health(team);
        bool isGolem = team == EBTL_Team.Enemy && rules.Quest == QuestType.artifactCollection;
        float share = isGolem ? GolemShare(most - left) : most == 0 ? 0 : left / most;
        float step = SharePerSecond * Time.Delta;
        objTeamBar.Value += Math.Clamp(share - objTeamBar.Value, -step, step);
    }
}
