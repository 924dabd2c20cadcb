using Velmiora.Dev.Driving;
using Velmiora.Game.Data;

namespace Velmiora.Dev.Bench;

/// <summary>Writing the two largest records, both full, to a real file.</summary>
sealed class SaveBenchmark : IBenchmark
{
    public void Run(Bench bench)
    {
        using var game = Driver.Start(Preset.Late);
        var save = game.Save;
        save.Artifact.addArtifactLV(artifactType.monsterNum, 10);
        while (save.CharaSave.getHaveNum() < 150)
            save.CharaSave.registerChara(new CharaParam_save(0, 50));
        foreach (var seed in save.CharaSeed.m_CharaSeed)
            seed.Init(0);

        int change = 0;
        bench.Row("saving 150 monsters and 119 seeds", Timings.Of(300, () =>
        {
            // The file skips a record whose text has not changed.
            save.CharaSave.getData(0).getCounter = save.CharaSeed.getData(0).getCounter = ++change;
            save.setSaveUpdateFlag(saveData.savedataType.CharaSave);
            save.setSaveUpdateFlag(saveData.savedataType.CharaSeed);
            save.Flush();
        }));
    }
}
