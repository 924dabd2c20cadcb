/*
 * Fills the widgets of the result screen from `result`, which holds the outcome of the run. Start
 * calls the preparing methods once, before the first step plays, and the steps reveal the widgets
 * later. ShowMonster runs again after levelling and for the skill preview; it also loads
 * m_CharaParam, which ShowName reads. ShowSacrifice is reached from the sacrifice menu's callback
 * or, for an automatic sacrifice, on leaving.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

public sealed partial class itemworldEndRoot
{
    float m_charaToPosX;

    /// <summary>False when no line suits the run: then nobody comments on it.</summary>
    bool HasSpeaker => objImgSelif_text.Text != "";

    void PrepareSpeaker()
    {
        // Returning here leaves the text empty, so HasSpeaker stays false and neither the bust nor
        // its balloon appears.
        if (result.getSelifData() is not { } line)
            return;
        objBustupChara.SetGrp(line.chara);
        objBustupChara.ChangeFace(line.face);
        objBustupChara.At(-1000, bustupChara.getBattleEndScene_offsetY(line.chara) - 15);
        // Multiplies the present scale, so a second call would compound it.
        objBustupChara.Scale *= bustupChara.getBattleEndScene_Size(line.chara);
        m_charaToPosX = bustupChara.getBattleEndScene_offsetX(line.chara) - 290;
        objImgSelif_text.Text = MessageSystem.preprocess(line.selif, green: "#106010ff");
        // LineCount depends on the text set just above. Three lines fit in 180 and each further
        // one adds 50: four lines give 50 * 4 + 30 = 230.
        objImgSelif.Height = objImgSelif_text.LineCount > 3 ? 50 * objImgSelif_text.LineCount + 30 : 180;
    }

    void ShowSeed()
    {
        objcharaSeedPlate.Init(result.m_CharaSeed, charaSeedPlate.seedplate_type.large);
        soulStone.Picture = grpResurce.singleton.getSoulStone(result.Rarity);
        figure.setGrp(result.m_CharaSeed.getGrp());
    }

    void ShowMonster(CharaParam_save record)
    {
        m_CharaParam.InitData(record);
        objCharaPlate.Init(m_CharaParam, charaPlate.charaPlateType.middle);
        objCharaPlate.setFavorite((int)record.newFavorite);
    }

    void ShowName()
    {
        string title = CharaPersonalData_excel.singleton.GetData(Monster.personal, Monster.charaType, result.ClearLevel);
        string name = m_CharaParam.getName();
        txtCharaName_text.Text = $"<color=#4400ff>命名</color>　<color=#0000ff>{title}</color>{name}";
        // Only title and name are counted, not the tags or the fixed prefix: 8 + 10 = 18
        // characters give size 32, and 15 or fewer give 36.
        txtCharaName_text.FontSize = (title.Length + name.Length) switch
        {
            >= 20 => 28,
            19 => 30,
            18 => 32,
            17 => 33,
            16 => 34,
            _ => 36,
        };
    }

    /// <summary>
    /// Reaching the goal shows one less than ClearLevel, so 31 reads as 第30層. An end type not
    /// listed assigns both texts to themselves and so keeps what the layout gave them.
    /// </summary>
    void ShowOutcome() => (objImgResultMess_text.Text, txtLevelScore.Text) = result.EndType switch
    {
        itemworldEndType.retire => ("リタイアしました。", $"第{result.ClearLevel}層"),
        itemworldEndType.deadend => ("全滅しました。", $"第{result.ClearLevel}層"),
        itemworldEndType.goal => ("最後まで到達しました。", $"第{result.ClearLevel - 1}層"),
        _ => (objImgResultMess_text.Text, txtLevelScore.Text),
    };

    void Sparkle(int slot) => EffectSystem.singleton.createEffect(EffectType.kira_m, objCharaPlate.getDNAPos_parent(slot));

    /// <summary>The monster goes out in a flash, and leaves its souls on the pedestal.</summary>
    void ShowSacrifice()
    {
        objBtnSacrifice.Active = objAutoSacrificeBallown.Active = false;
        SoundRoot.singleton.PlaySE(SE_TYPE.Sacrifice);
        figure.flash(PLATEANIM_TIME);
        // The plate, name and figure are switched off only once the flash has reached full white,
        // so their vanishing is covered.
        objImgPlateFlash.FadeTo(1, PLATEANIM_TIME).OnComplete(() =>
        {
            objImgPlateFlash.Active = objCharaPlate.Active = objCharaName.Active = figure.Active = false;
            txtSouls.Text = $"＋{Monster.getSacrificeSoul()}";
            souls.Active = true;
            stars.Burst(24);
        });
    }
}
