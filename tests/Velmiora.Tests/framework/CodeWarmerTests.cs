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

    /// <summary>
    /// What the runtime finds of a type as its methods are looked up, every method of it, dies with the last of them that
    /// is held. Kept by the warmer until it ends, a second or two, it reached the oldest generation and died there at once.
    /// </summary>
    [Fact]
    public void WhileItCompilesTheWarmerHoldsLittleOfWhatTheRuntimeFoundOfTheMethods()
    {
        long with = AfterCompiling();
        long without = GC.GetTotalMemory(forceFullCollection: true);

        Assert.True(with - without < 8 << 20, $"The warmer held {(with - without) >> 10} KB.");

        [MethodImpl(MethodImplOptions.NoInlining)]
        static long AfterCompiling()
        {
            var warmer = new CodeWarmer([typeof(Node).Assembly, typeof(ResourceScene).Assembly], [typeof(ResourceScene)]);
            warmer.Compile();
            long held = GC.GetTotalMemory(forceFullCollection: true);
            GC.KeepAlive(warmer);
            return held;
        }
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
