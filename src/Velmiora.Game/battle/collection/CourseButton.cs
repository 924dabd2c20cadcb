using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A course in the list, with how many of its pieces have been gathered.</summary>
public sealed class CourseButton(
    ARTIFACTCOLLECTION_TYPE course, Action<ARTIFACTCOLLECTION_TYPE> onClick, Action<ARTIFACTCOLLECTION_TYPE> onInfo) : Behaviour
{
    static readonly Color Finished = new(0, 1, 1);

    /// <summary>By course.</summary>
    static readonly BG_TYPE[] Sceneries =
    [
        BG_TYPE.cave_end, BG_TYPE.iseki, BG_TYPE.forest, BG_TYPE.burnVillage, BG_TYPE.cellar,
        BG_TYPE.night, BG_TYPE.fortress, BG_TYPE.library, BG_TYPE.seaside, BG_TYPE.cave2,
    ];

    SceneryFrame scenery = null!;
    Label objButton_name = null!;
    Label objButton_point = null!;
    Node objButton_itemicon = null!;
    Node objButton_black = null!;
    Node objButton_black2 = null!;
    Gauge gauge = null!;
    Label txtEXLimitBreakMaxLV = null!;

    public void Redraw()
    {
        bool isFinished = CollectionCourses.isArtifactcollection_complete(course);
        int points = Math.Max(0, saveData.singleton.Artifact.getArtifactCollection_point(course));
        int needed = gameRoot.singleton.getArtifacrCollection_CompletePoint(course);
        objButton_name.Text = CollectionCourses.getArtifactPlateName(course);
        objButton_point.Text = isFinished ? "COMPLETE" : $"{points} / {needed}";
        objButton_point.Color = isFinished ? Finished : Color.White;
        gauge.Value = isFinished ? 0 : (float)points / needed;
        objButton_itemicon.Active = !isFinished;
        objButton_black2.Active = isFinished;
        objButton_black.Active = !isFinished && CollectionCourses.IsTribe(course) && CollectionCourses.IsLocked(course);
        scenery.Scenery.Color = Color.Hex(isFinished ? 0x4a4460u : 0xa094c0u);
        txtEXLimitBreakMaxLV.Active = course == ARTIFACTCOLLECTION_TYPE.LV_LIMIT && CollectionCourses.IsTrueLimit;
        txtEXLimitBreakMaxLV.Text = $"MaxLV {artifactData.singleton.getAdditionalLimitBreak()}";
    }

    protected override Node Build()
    {
        var size = ModeListWindow.RowSize;
        scenery = new SceneryFrame(size.X, size.Y, grpResurce.singleton.getBG(Sceneries[(int)course]));
        scenery.Scenery.Scaled(0.6f);
        return new dragingBtn($"btnCourse{(int)course}", null, () => onClick(course)) { Size = size }.Holding(
            scenery,
            Ui.Icon(Art.Glow, 250).At(-325, 0),
            objButton_itemicon = Ui.Icon(grpResurce.singleton.getArtifactCollection(course), 190).At(-325, 0),
            objButton_black2 = Ui.Icon("crown", 170).At(-325, 0),
            objButton_name = Ui.Text("", TextStyles.Title, 640).Font(46).Left().At(-210, 58),
            gauge = new Gauge(510, 68, Palette.Sky).At(45, -56).Holding(objButton_point = Ui.Text("", TextStyles.Caption, 470)),
            txtEXLimitBreakMaxLV = Ui.Text("", TextStyles.SmallCaption).Left().At(-205, 4),
            objButton_black = Ui.Panel(Frames.Shade, size.X, size.Y).Holding(Ui.Icon("lock", 130).At(-325, 0)),
            Ui.IconButton($"btnCourseInfo{(int)course}", "help", "", () => onInfo(course), 96).At(380, -56));
    }
}
