namespace Yardbird.Tests;

public class SideBySideTheoryTests
{
    /// <summary>Were the rows back in their class's collection, the levels would be played one by one.</summary>
    [SideBySideTheory]
    [InlineData("first")]
    [InlineData("second")]
    public void Each_row_stands_in_a_collection_of_its_own(string row)
    {
        var collection = TestContext.Current.TestCollection!.TestCollectionDisplayName;
        Assert.Equal($"{typeof(SideBySideTheoryTests).FullName}({row})", collection);
    }
}
