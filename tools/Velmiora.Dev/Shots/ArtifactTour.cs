/*
 * Drives a mid-game save through the artifact screen and hands each state to the album as a named
 * picture. Each step starts from the screen the last one left, so a DriveException loses the
 * pictures after it.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Shots;

sealed class ArtifactTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Middle);
        game.EnterHome();
        game.TapText("秘宝");
        game.WaitFor(ESceneType.artifactScene);
        album.Take(game, "artifact_list");
        game.Tap("btnExchange");
        game.Tap("btnAmount+10");
        album.Take(game, "artifact_exchange");
        game.Back();
        game.Tap("artifact_partyNum/objButton");
        game.Tap("btnLevelMax");
        album.Take(game, "artifact_level_up");
        game.Tap("btnLevelNo");
        game.Tap("tab1");
        game.Tap("artifact_paramATK/objButton");
        game.Tap("btnLevelMax");
        album.Take(game, "artifact_many_levels");
        game.Tap("btnLevelNo");

        // The level goes straight into the save, with the artifact's own maximum as the amount
        // added, before its panel is opened again.
        game.Save.Artifact.addArtifactLV(artifactType.paramATK, artifactData.singleton.getArtifact_MaxLV(artifactType.paramATK));
        game.Tap("artifact_paramATK/objButton");
        album.Take(game, "artifact_level_max");
        game.Tap("btnLevelNo");

        // Adding the negated balance leaves zero: 500 souls held means adding -500.
        game.Save.Inventory.addResource(InventoryType.soul, -game.Save.Inventory.getResource(InventoryType.soul));
        game.Tap("tab0");
        game.Tap("artifact_partyNum/objButton");
        album.Take(game, "artifact_cost_short");
        game.Tap("btnLevelNo");
        game.Tap("btnDisp");
        album.Take(game, "artifact_filtered_empty");
    }
}
