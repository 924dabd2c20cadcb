using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Dev;

/// <summary>The fuzzer and the monkey find a sum that wrapped below zero only if the invariants look at it.</summary>
public sealed class SaveInvariantsTests : GameFixture
{
    [Fact]
    public void AMonsterWithAStatBelowZeroIsAFault()
    {
        var slot = AddMonster(ECHARATYPE_ID.chara02, level: 10);
        SaveInvariants.Check(Save);

        Save.CharaData.getData(slot).Speed = -2147483637;

        var fault = Assert.Throws<DriveException>(() => SaveInvariants.Check(Save));
        Assert.Contains("speed", fault.Message);
    }
}
