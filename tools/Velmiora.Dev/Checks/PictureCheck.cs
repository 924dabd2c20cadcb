/*
 * Checks the game's pictures by asking for them and gathering what goes wrong. Run puts a
 * recording log behind the engine and loads the master tables. It then asks for the pictures that
 * enumerations name, compares the characters' figures and portraits with their tables, and draws
 * every svg file in small. A missing picture shows itself only as a logged error, so most results
 * of the loading calls are thrown away, and Run turns the recorded errors into failures at the
 * end. Other faults go straight to the report.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Checks;

/// <summary>Every picture that an enumeration or a table names exists, and every picture parses and draws something.</summary>
sealed class PictureCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        var log = new RecordingLog();
        // The sink must be in place before the tables and pictures are loaded, since an error
        // logged earlier would not reach the report.
        Log.Sink = log;
        MasterData.Load();
        var pictures = new grpResurce();
        AskForNamedPictures(pictures);
        CheckFigures(pictures, report);
        CheckPortraits(pictures, report);
        DrawEverything(report);
        Log.Sink = NullLogger.Instance;
        foreach (string error in log.Errors)
            report.Fail(error);
    }

    /// <summary>Asking for a picture that is not there logs an error.</summary>
    static void AskForNamedPictures(grpResurce pictures)
    {
        AskForAll<BG_TYPE>(pictures.getBG);
        AskForAll<BTLBG_TYPE>(pictures.getBtlBG);
        AskForAll<EEventGrp>(pictures.getEventPicture);
        AskForAll<EEVENTQUEST_INDEX>(pictures.getEventLogo);
        AskForAll<TUTO_PICTURE>(pictures.getTutoPicture);
        AskForAll<EBookGrp>(pictures.getBookPicture);
        AskForAll<InventoryType>(pictures.getItemGrp);
        AskForAll<artifactType>(pictures.getArtifactGrp);
        AskForAll<eventArtifactType>(pictures.getEventArtifactGrp);
        AskForAll<TREASURE_TYPE>(pictures.getTreasureBox);
        AskForAll<Chara_Rare>(pictures.getSoulStone);
        AskForAll<Chara_Attribute>(pictures.getAttributeIcon);
        AskForAll<BattleCharaDebuff>(pictures.getBattleDebufIcon);
        AskForAll<ARTIFACTCOLLECTION_TYPE>(pictures.getArtifactCollection);
        AskForAll<MINEGAME_ITEM>(pictures.getMineGameItem);
        // These two have no getter here: the member's own name is the file name, so renaming a
        // member means renaming its picture.
        AskForAll<EffectType>(effect => Picture.Load($"effect/screen/{effect}"));
        AskForAll<BtlEffectType>(effect => Picture.Load($"effect/battle/{effect}"));
    }

    static void AskForAll<T>(Func<T, Picture?> ask) where T : struct, Enum
    {
        foreach (var member in Members<T>())
            ask(member);
    }

    /// <summary>
    /// Leaves out only the exact names none, max and MAX, which mark no picture. A marker with
    /// another name would be asked for like a real member.
    /// </summary>
    static IEnumerable<T> Members<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => member.ToString() is not ("none" or "max" or "MAX"));

    static void CheckFigures(grpResurce pictures, CheckReport report)
    {
        // Keeps 0 to 50 and 81 to 135 without 101, which makes 51 + 54 = 105 characters. The
        // pattern binds "and" before "or", so the exception for 101 belongs to the upper range
        // alone.
        var types = Enumerable.Range(0, 136).Where(type => type is <= 50 or >= 81 and not 101).Select(type => (ECHARATYPE_ID)type).ToList();
        var numbers = types.Select(type => CharaBaseParam_excel.singleton.getData(type).Grp).ToList();
        report.Require(numbers.Distinct().Count() == numbers.Count, "Two characters share a figure.");
        foreach (int number in numbers.Where(number => !pictures.HasBattleCharaGrp(number)))
            report.Fail($"figures.txt has no picture {number}.");
        report.Count("figures", numbers.Count);
    }

    static void CheckPortraits(grpResurce pictures, CheckReport report)
    {
        var portraits = pictures.PortraitRows.Select(row => row.ID).Distinct().ToList();
        var faces = Members<BUSTUP_FACE_TYPE>().ToList();
        var inTheBook = Members<NamedChara_Index>().Select(bustupChara.getEventCharaGrp_fromNamedChara_Index)
            .Concat(Members<EXHomeChara_Index>().Select(bustupChara.getEventCharaGrp_fromEXChara_Index))
            .Concat([EEventCharaGrp.velmiora, EEventCharaGrp.butler, EEventCharaGrp.guregoru, EEventCharaGrp.mamuru])
            .ToHashSet();
        foreach (var portrait in portraits)
        {
            pictures.getBustupGrp(portrait);
            pictures.getMiniFaceGrp(portrait);
            int drawn = faces.Count(face => pictures.getBustupFaceGrp(portrait, face) != null);
            // A portrait has all its expressions or none, and none is allowed only outside the
            // book. A set with one face missing fails for anybody.
            report.Require(drawn == faces.Count || (drawn == 0 && !inTheBook.Contains(portrait)), $"{portrait} has {drawn} expressions.");
        }
        report.Count("portraits and illustrations shown as one", portraits.Count);
    }

    static void DrawEverything(CheckReport report)
    {
        var files = Content.List("", "*.svg").ToList();
        // The files are drawn in parallel and finish in no fixed order, so the blank ones are
        // sorted to keep the report the same from run to run.
        foreach (string blank in files.AsParallel().Where(IsBlank).Order())
            report.Fail($"{blank} draws nothing.");
        report.Count("pictures", files.Count);
    }

    static bool IsBlank(string file)
    {
        using var pixels = Picture.Load(Path.ChangeExtension(file, null)).Rasterise(64);
        // Blank means that every byte of the 64-pixel rendering is zero; a single other byte is
        // enough to pass.
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
