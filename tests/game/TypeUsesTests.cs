/*
 * Runs TypeUses over this test assembly and looks for pairs among the small types below. Their
 * code is only read, not run, and each names Asked in a way of its own, so a change to a body can
 * take away what its case checks.
 */
namespace Yardbird.Tests.Game;

public sealed class TypeUsesTests
{
    private static readonly IReadOnlySet<(Type User, Type Used)> Uses = TypeUses.Of(typeof(TypeUsesTests).Assembly);

    [Theory]
    [InlineData(typeof(ThroughAField), typeof(Asked))]
    [InlineData(typeof(ThroughAHandle), typeof(Asked))]
    [InlineData(typeof(ThroughALambda), typeof(Asked))]
    [InlineData(typeof(ThroughARoutine), typeof(Asked))]
    [InlineData(typeof(ThroughAList), typeof(Asked))]
    [InlineData(typeof(ThroughANestedType), typeof(Asked))]
    [InlineData(typeof(ThroughANestedType), typeof(Holder))]
    public void EveryWayOfNamingATypeIsSeen(Type user, Type used) => Assert.Contains((user, used), Uses);

    /// <summary>A nested type, a closure or a routine's machinery speaks for the type around it.</summary>
    [Fact]
    public void OnlyOutermostTypesAreNamedAndOnlyForWhatTheyUse()
    {
        // Inner and both Part types are nested, so they would show up here if either end of a pair
        // weren't traced to its outermost type.
        Assert.DoesNotContain(Uses, use => use.User.IsNested || use.Used.IsNested);
        Assert.DoesNotContain((typeof(ThroughAField), typeof(Holder)), Uses);
    }
}

file sealed class Asked
{
    public static readonly Asked Instance = new();

    public sealed class Part;

    public int Count = 1;
}

file sealed class Holder
{
    public sealed class Part;
}

file sealed class ThroughAField
{
    public Asked? asked = null;
}

file static class ThroughAHandle
{
    /// <summary>
    /// The signature gives only int, so Asked is found through the fields that the code loads.
    /// </summary>
    public static int Read() => Asked.Instance.Count;
}

file static class ThroughALambda
{
    public static Func<int> Later() => () => Asked.Instance.Count;
}

file static class ThroughARoutine
{
    public static IEnumerable<int> Counts()
    {
        yield return Asked.Instance.Count;
    }
}

file static class ThroughAList
{
    /// <summary>
    /// The parameter is a plain object, so Asked is found only by taking List&lt;Asked&gt; apart.
    /// </summary>
    public static int Length(object items) => items is List<Asked> list ? list.Count : 0;
}

file static class ThroughANestedType
{
    public sealed class Inner
    {
        public Asked.Part? part = null;
        public Holder.Part? other = null;
    }
}
