using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public class CodeWarmerTests
{
    enum Unused { One, Two }

    [Fact]
    public void TheGameIsCompiledAheadOnSeveralThreadsWithoutAnError()
    {
        const int Shares = 3;
        List<Exception> failures = [];
        var warmer = new CodeWarmer([typeof(Node).Assembly, typeof(ResourceScene).Assembly], [typeof(ResourceScene)]);
        var threads = Enumerable.Range(0, Shares).Select(_ => new Thread(() =>
        {
            try
            {
                warmer.Compile();
            }
            catch (Exception e)
            {
                lock (failures)
                    failures.Add(e);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Empty(failures);
    }

    [Fact]
    public void AListOfAnEnumerationThatAMethodMakesIsCompiledWithTheMethod()
    {
        new CodeWarmer([typeof(CodeWarmerTests).Assembly], []).Compile();

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = MakesAList();
        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    static int MakesAList() => new List<Unused>(4) { Unused.Two }.Count;

    interface IShown
    {
        int Width();
    }

    sealed class Shown : IShown
    {
        public int Width() => 2;
    }

    // Not folded into its caller, where the type of what it is given would be known and the interface not gone through.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int WidthOf(IShown shown) => shown.Width();

    [Fact]
    public void AListedMethodCalledThroughAnInterfaceIsCompiledAhead()
    {
        var flags = BindingFlags.Static | BindingFlags.NonPublic;
        string[] listed =
            [LibraryCode.Line(typeof(CodeWarmerTests).GetMethod(nameof(WidthOf), flags)!), LibraryCode.Line(typeof(Shown).GetMethod("Width")!)];
        new CodeWarmer([], [], () => listed).Compile();
        IShown shown = new Shown();

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = WidthOf(shown);
        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }
}
