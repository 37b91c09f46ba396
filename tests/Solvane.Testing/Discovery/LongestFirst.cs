using System.Reflection;
using System.Xml.Linq;
using Xunit.Sdk;
using Xunit.v3;

namespace Solvane.Testing.Discovery;

/// <summary>
/// Starts the tests that took longest in the last whole run first, so that the run does not end waiting for one long test
/// that started last. Tests start collection by collection, so collections go by their longest test, and within them classes,
/// methods and rows by theirs. A test that the last run did not have counts as the longest. Without times it keeps the
/// usual order.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer, ITestClassOrderer, ITestMethodOrderer, ITestCaseOrderer
{
    /// <summary>The folder where ./test keeps each assembly's results, in xUnit's XML, named after the assembly.</summary>
    const string TimesVariable = "SOLVANE_TEST_TIMES";

    static readonly Lazy<Times?> Last = new(Read);

    public IReadOnlyCollection<TTestCollection> OrderTestCollections<TTestCollection>(IReadOnlyCollection<TTestCollection> testCollections)
        where TTestCollection : ITestCollection =>
        Order(testCollections, collection => Last.Value!.Collections.GetValueOrDefault(collection.TestCollectionDisplayName, double.MaxValue));

    public IReadOnlyCollection<TTestClass?> OrderTestClasses<TTestClass>(IReadOnlyCollection<TTestClass?> testClasses)
        where TTestClass : ITestClass =>
        Order(testClasses, type => type is null ? 0 : Last.Value!.Classes.GetValueOrDefault(type.TestClassName, double.MaxValue));

    public IReadOnlyCollection<TTestMethod?> OrderTestMethods<TTestMethod>(IReadOnlyCollection<TTestMethod?> testMethods)
        where TTestMethod : ITestMethod => Order(testMethods, method => method is null
            ? 0
            : Last.Value!.Methods.GetValueOrDefault((method.TestClass.TestClassName, method.MethodName), double.MaxValue));

    public IReadOnlyCollection<TTestCase> OrderTestCases<TTestCase>(IReadOnlyCollection<TTestCase> testCases)
        where TTestCase : notnull, ITestCase =>
        Order(testCases, test => Last.Value!.Cases.GetValueOrDefault(test.TestCaseDisplayName, double.MaxValue));

    static IReadOnlyCollection<T> Order<T>(IReadOnlyCollection<T> items, Func<T, double> seconds) =>
        Last.Value is null ? items : [.. items.OrderByDescending(seconds)];

    static Times? Read()
    {
        var folder = Environment.GetEnvironmentVariable(TimesVariable);
        var file = Path.Combine(folder ?? "", Assembly.GetEntryAssembly()?.GetName().Name + ".xml");
        if (string.IsNullOrEmpty(folder) || !File.Exists(file))
            return null;
        try
        {
            return new Times(XDocument.Load(file));
        }
        catch (Exception fault) when (fault is IOException or System.Xml.XmlException)
        {
            // A run that was cut short leaves half a file: the order is only a help, so the run goes on without it.
            return null;
        }
    }

    sealed class Times
    {
        public Times(XDocument results)
        {
            foreach (var collection in results.Descendants("collection"))
            {
                // The file names a collection with its id after the name; the runner gives the name alone.
                var name = collection.Attribute("name")!.Value;
                var id = name.LastIndexOf(" (id: ", StringComparison.Ordinal);
                name = id < 0 ? name : name[..id];
                foreach (var test in collection.Elements("test"))
                {
                    var seconds = double.Parse(test.Attribute("time")!.Value, System.Globalization.CultureInfo.InvariantCulture);
                    var type = test.Attribute("type")!.Value;
                    Longest(Collections, name, seconds);
                    Longest(Classes, type, seconds);
                    Longest(Methods, (type, test.Attribute("method")!.Value), seconds);
                    Longest(Cases, test.Attribute("name")!.Value, seconds);
                }
            }
        }

        public Dictionary<string, double> Collections { get; } = [];
        public Dictionary<string, double> Classes { get; } = [];
        public Dictionary<(string, string), double> Methods { get; } = [];
        public Dictionary<string, double> Cases { get; } = [];

        static void Longest<TKey>(Dictionary<TKey, double> longest, TKey key, double seconds)
            where TKey : notnull => longest[key] = Math.Max(seconds, longest.GetValueOrDefault(key));
    }
}
