using System.Runtime.CompilerServices;
using Xunit.Sdk;
using Xunit.v3;

namespace Yardbird.Tests;

/// <summary>
/// A theory whose rows run side by side. The runner takes one collection at a time to a thread, and the rows of a
/// plain theory share their class's collection, so they would wait for each other; here each row is a collection of
/// its own. Only for rows that share nothing but what is safe to share, such as whole levels played through.
/// </summary>
[XunitTestCaseDiscoverer(typeof(SideBySideDiscoverer))]
public sealed class SideBySideTheoryAttribute(
    [CallerFilePath] string? sourceFilePath = null,
    [CallerLineNumber] int sourceLineNumber = -1
) : TheoryAttribute(sourceFilePath, sourceLineNumber);

/// <summary>Gives each row of a <see cref="SideBySideTheoryAttribute"/> a class and a collection of its own.</summary>
public sealed class SideBySideDiscoverer : TheoryDiscoverer
{
    /// <summary>Rows become test cases of their own only while theories are enumerated as they are found.</summary>
    public override ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        IXunitTestMethod testMethod,
        IFactAttribute factAttribute
    ) => base.Discover(new Enumerating(discoveryOptions), testMethod, factAttribute);

    protected override ValueTask<IReadOnlyCollection<IXunitTestCase>> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        IXunitTestMethod testMethod,
        ITheoryAttribute theoryAttribute,
        ITheoryDataRow dataRow,
        object?[] testMethodArguments,
        string? index
    ) =>
        base.CreateTestCasesForDataRow(
            discoveryOptions,
            Alone(testMethod, testMethodArguments),
            theoryAttribute,
            dataRow,
            testMethodArguments,
            index
        );

    /// <summary>The same method, in a copy of its class that stands in a collection named after the row.</summary>
    private static XunitTestMethod Alone(IXunitTestMethod method, object?[] arguments)
    {
        var shared = method.TestClass;
        var name = $"{shared.TestClassName}({string.Join(", ", arguments)})";
        var collection = new XunitTestCollection(
            shared.TestCollection.TestAssembly,
            collectionDefinition: null,
            disableParallelization: false,
            displayName: name
        );
        var own = new XunitTestClass(shared.Class, collection);
        return new XunitTestMethod(own, method.Method, method.TestMethodArguments);
    }

    /// <summary>The runner's options, but with theories enumerated as they are found.</summary>
    private sealed class Enumerating(ITestFrameworkDiscoveryOptions given) : ITestFrameworkDiscoveryOptions
    {
        public TValue? GetValue<TValue>(string name) =>
            name == TestOptionsNames.Discovery.PreEnumerateTheories
                ? (TValue)(object)true
                : given.GetValue<TValue>(name);

        public void SetValue<TValue>(string name, TValue value) => given.SetValue(name, value);

        public string ToJson() => given.ToJson();
    }
}
