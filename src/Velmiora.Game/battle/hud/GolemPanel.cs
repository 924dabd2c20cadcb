/*
 * Shows the damage dealt in an artifact-collection battle beside the points it has earned, with
 * the icon of the collection type now being played; Show updates both numbers.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The score of an artifact-collection battle.</summary>
sealed class GolemPanel : Behaviour
{
    readonly CountLabel txtGolem_damage = new("{0}", TextStyles.Caption with { Size = 52 });
    readonly CountLabel txtGolem_item = new("{0}", TextStyles.Title);

    /// <summary>The points are shown in tens.</summary>
    public void Show(int damage, int points)
    {
        txtGolem_damage.Show(damage);
        // Integer division drops the last digit, so 47 shows as 40 and anything under 10 as 0.
        txtGolem_item.Show(points / 10 * 10);
    }

    protected override Node Build() => Ui.Panel(Frames.Panel, 860, 130).Holding(
        Ui.Text("ダメージ", TextStyles.Heading).Font(34).Left().At(-390, 0),
        txtGolem_damage.Right().At(-30, 2),
        Ui.Icon("arrow_right", 56).At(40, 0),
        Ui.Icon(grpResurce.singleton.getArtifactCollection(gameRoot.singleton.getArtifactCollection_currentType()), 96).At(150, 0),
        txtGolem_item.Right().At(385, 2));
}
