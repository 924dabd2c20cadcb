/*
 * Shows a finished monster above a window with its level, power, stats and skills. Build arranges
 * the parts, and Init_proc refills them from a record for each run that is opened, so whatever one
 * monster may lack has to be cleared or hidden again for the next.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The monster that a reserved run has made, with its stats and skills.</summary>
public sealed class reserveCharaPlate : Behaviour
{
    const float ChipZoom = 1.8f;

    static readonly TextStyle StatStyle = TextStyles.Caption with { LineHeight = 1.7f };

    readonly PlateFace face = new() { FavoritePosition = (80, 80) };
    readonly Image rays = Ui.Icon(Art.Rays, 1000).Tinted(Palette.GoldLight.WithAlpha(0.7f));
    readonly Particles sparks = new(Art.Celebration);
    readonly Label name = Ui.Text("", TextStyles.Title, 800, 70);
    readonly Label objText_LV = Ui.Text("", TextStyles.Caption, 300, 56).At(-230, 0);
    readonly Label objText_Power_mini = Ui.Text("", TextStyles.Heading, 400, 56).At(200, 0);
    readonly Label objText_DNAName = Ui.Text("", StatStyle).Colored(Palette.TextDim).Left().At(-390, 0);
    readonly Label objText_DNANum = Ui.Text("", StatStyle).Right().At(-80, 0);
    readonly DNAPlate[] objDNAPlate = [.. Enumerable.Range(0, CharaSeedParam.SkillCount).Select(_ => new DNAPlate().Sized(420, 68))];

    public void Init_proc(CharaParam_save record)
    {
        // Name, picture, power and stats come from a CharaParam worked out from the record; level,
        // awakening and skills are read from the record itself.
        var chara = new CharaParam();
        chara.InitData(record);
        face.Show(chara.getGrp(), chara.getAttribute(), record.Awake > 0, zoom: 0.72f);
        face.ShowStars(chara.getRare(), record.Awake);
        face.ShowFavorite((int)record.getFavorite_icon());
        name.Text = chara.getName();
        objText_LV.Text = $"LV{record.LV}" + (record.getLVAdd() > 0 ? $"<color=#00ffff>+{record.getLVAdd()}</color>" : "");
        objText_Power_mini.Text = $"戦力 {chara.getPower()}";
        ShowStats(chara);
        ShowSkills(record.DNA[CharaParam_save.MainSkillSlot..]);
        // Tweens of an earlier showing are stopped first, so that they don't compete with the new
        // growth from half to double size.
        face.StopTweens();
        face.Scaled(0.5f).ScaleTo(2, 0.35f).Eased(Ease.OutBack2);
        sparks.Burst(40);
    }

    protected override Node Build()
    {
        face.Creature.Y = -70;
        face.StarRow.Y = -88;
        rays.RotateTo(-360, 30).Eased(Ease.Linear).Loop();
        return new Node
        {
            new Node { rays, face, sparks }.At(0, 360),
            Ui.Panel(Frames.Window, 960, 640).At(0, -220).Holding(
                name.At(0, 252),
                new Node { objText_LV, objText_Power_mini }.At(0, 180),
                Ui.Rule(860).At(0, 132),
                new Node { Ui.Panel(Frames.Well, 390, 380).At(-235, 0), objText_DNAName, objText_DNANum }.Holding(objDNAPlate).At(0, -86)),
        };
    }

    void ShowStats(CharaParam chara)
    {
        int attack = Math.Max(chara.MagicAttack_pure, chara.Attack_pure);
        // One row serves both kinds of attack and shows the higher; a tie counts as magic. Magic
        // 90 and attack 120 give the attack caption with 120. The captions must keep the order of
        // the values joined below.
        objText_DNAName.Text = chara.MagicAttack_pure >= chara.Attack_pure ? "ＨＰ\n魔力\n防御\n器用\n早さ" : "ＨＰ\n攻撃\n防御\n器用\n早さ";
        objText_DNANum.Text = string.Join('\n', chara.MaxHP_pure, attack, chara.Deffence_pure, chara.Dexterity_pure, chara.Speed_pure);
    }

    void ShowSkills(DNAData[] skills)
    {
        // A full set of skills starts higher and sits closer together. After the zoom of 1.8 the
        // chips are 72 apart from 140.4 down, or 81 apart from 126 down when the last slot is
        // empty.
        var (top, pitch) = skills[^1].type == DNAType.none ? (70, 45) : (78, 40);
        foreach (var (i, chip) in objDNAPlate.Index())
        {
            // Hides a chip that an earlier monster may have left, and keeps the position of an
            // empty slot free.
            chip.Active = skills[i].type != DNAType.none;
            if (chip.Active)
                chip.At(111 * ChipZoom, (top - pitch * i) * ChipZoom).Init(skills[i].type, false);
        }
    }
}
