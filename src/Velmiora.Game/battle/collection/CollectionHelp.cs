using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;
using static Velmiora.Game.Data.ARTIFACTCOLLECTION_TYPE;

namespace Velmiora.Game.Battle;

public sealed record HelpPage(string Title, Picture? Picture, string Text);

/// <summary>The explanations of the artifact collection.</summary>
public static class CollectionHelp
{
    static grpResurce Pictures => grpResurce.singleton;

    /// <param name="course">None for the mode as a whole.</param>
    public static HelpPage[] Of(ARTIFACTCOLLECTION_TYPE course) => course switch
    {
        none => General(),
        LV_LIMIT when CollectionCourses.IsTrueLimit =>
        [
            Page(course, "さらに手強い古代兵器に挑み、限界Ｌｖをもっと上げることができます。<N><N>"
                + "挑める回数は、<b>Ｌｖ36以上<B>に育てたアーティファクトの数だけ増えていきます。"),
        ],
        LV_LIMIT =>
        [
            Page(course, "かけらを集めきるたびに、ステータスに関わるアーティファクトの<b>限界Ｌｖ<B>が１つ上がります。<N><N>"
                + $"５回ごとに<r>{NameOf(InventoryType.material_story)}<R>も手に入ります。"),
        ],
        ARTIFACT_GET =>
        [
            Page(course, "かけらを集めきるたびに、<b>新しいアーティファクト<B>が手に入ります。<N><N>"
                + $"２つ目からは<r>{NameOf(InventoryType.material_story)}<R>も手に入ります。"),
            Page(course, string.Join("<N>",
                CollectionCourses.artfactGetTBL.Select((artifact, i) => $"Lv{i + 1}　<b>{NameOf(artifact)}<B>"))),
        ],
        GOLEMENERGY =>
        [
            Page(course, $"かけらを集めきるたびに、<b>{NameOf(InventoryType.golemEnergy)}<B>が１つ手に入ります。<N><N>"
                + "撃退戦で得たアーティファクトの強化に使います。何度でも挑戦できます。"),
        ],
        _ => Tribe(course),
    };

    static HelpPage[] General() =>
    [
        new("古代兵器撃退戦", Art.Menu("battle"),
            "古代兵器に<b>与えたダメージ<B>が大きいほど、たくさんの<r>かけら<R>が手に入ります。<N><N>"
            + "古代兵器は傷つくほど強くなります。全滅しても、集めたかけらは持ち帰れます。"),
        new("挑戦の費用", Pictures.getItemGrp(InventoryType.soul),
            "１日<b>２回<B>までは無料です。３回目からは<r>ソウル<R>が必要で、挑むたびに高くなります。<N><N>"
            + "ソウルが1000以上必要なときは、魔法石で払うこともできます。"),
        new("戦闘の省略", Pictures.getItemGrp(InventoryType.skip_ticket),
            "同じステージに続けて挑むときは、<b>スキチケ５枚<B>で戦闘を省略できます。<N><N>前回と同じ数のかけらが手に入ります。"),
    ];

    static HelpPage[] Tribe(ARTIFACTCOLLECTION_TYPE course)
    {
        var reward = CollectionCourses.RewardArtifact(course);
        string sequel = CollectionCourses.SecondForm(course) is { } second ? $"<N>育てきると<b>{NameOf(second)}<B>も手に入ります。" : "";
        string field = battleSceneRoot.FIELDEFFECT_data[(int)battleStageDara_excel.FieldOf(course)].info.Replace("<br>", "");
        return
        [
            new(artifactCollectionRoot.getArtifactcollection_title(course), Pictures.getArtifactGrp(reward),
                $"かけらを集めきると<b>{NameOf(reward)}<B>が手に入り、その後は集めきるたびにＬｖが上がります。{sequel}<N><N>"
                + $"効果：<r>{artifactData_excel.singleton.getData(reward).info}<R>"),
            Page(course, $"解放には<b>{NameOf(CollectionCourses.RequiredArtifact(course))}<B>と、"
                + $"<b>{NameOf(CollectionCourses.UnlockItem(course))}<B>が{CollectionCourses.UnlockItemCount}つ必要です。<N><N><r>{field}<R>"),
        ];
    }

    static HelpPage Page(ARTIFACTCOLLECTION_TYPE course, string text) =>
        new(artifactCollectionRoot.getArtifactcollection_title(course), Pictures.getArtifactCollection(course), text);

    static string NameOf(artifactType artifact) => artifactData_excel.singleton.getData(artifact).name;

    static string NameOf(InventoryType item) => ItemData_excel.singleton.getData(item).name;
}
