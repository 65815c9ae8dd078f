using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Kelvor.ApplicationHost;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace VeltoTools.Tests.Foundations;

public sealed class RemoteConfigTests
{
    private const string Failure = "Failed to apply remote config. See details below.";

    [Fact]
    public void CollectionsAreReplacedAndNestedObjectsUpdatedInPlace()
    {
        var target = new Tuning();
        var nested = target.Nested;

        RemoteConfigUtils.ApplyRemoteConfig(target, """{"prices":[7,8],"Nested":{"B":5},"Unknown":1}""");

        Assert.Equal([7, 8], target.Prices);
        Assert.Same(nested, target.Nested);
        Assert.Equal((1, 5), (nested.A, nested.B));
    }

    [Fact]
    public void MembersBeforeAFaultKeepTheirRemoteValues()
    {
        using var engine = new TestEngine();
        var target = new Pair();

        RemoteConfigUtils.ApplyRemoteConfig(target, """{"A":9,"B":"many"}""");

        Assert.Equal((9, 2), (target.A, target.B));
        Assert.Equal(Failure, engine.TakeErrors()[0].Message);
    }

    [Theory]
    [InlineData("""{"Name":null}""", "Guarded.Name must not be null")]
    [InlineData("""{"Tags":["a",null]}""", "Guarded.Tags must not hold a null")]
    [InlineData("""{"Count":2147483647}""", "Guarded.Count cannot be 2147483647")]
    public void AValueThatTheDeclarationRulesOutIsRefused(string json, string fault)
    {
        using var engine = new TestEngine();
        var target = new Guarded();

        RemoteConfigUtils.ApplyRemoteConfig(target, """{"Note":null}""");
        RemoteConfigUtils.ApplyRemoteConfig(target, json);

        Assert.Equal((null, "name", 0, 3), (target.Note, target.Name, target.Tags.Count, target.Count));
        Assert.Contains(fault, engine.TakeErrors()[1].Message);
    }

    [Theory]
    [InlineData("[4,5]", "4,5", false)]
    [InlineData("[ ]", "", false)]
    [InlineData("[]", "1,2,3", false)]
    [InlineData("[4,", "1,2,3", true)]
    [InlineData("""[4,"five"]""", "1,2,3", true)]
    [InlineData("""{"a":1}""", "1,2,3", true)]
    public void ACollectionTargetIsEmptiedOnlyForATextThatFillsIt(string json, string expected, bool fails)
    {
        using var engine = new TestEngine();
        foreach (var target in new ICollection<int>[] { new List<int> { 1, 2, 3 }, new HashSet<int> { 1, 2, 3 } })
        {
            RemoteConfigUtils.ApplyRemoteConfig(target, json);

            Assert.Equal(expected, string.Join(',', target));
            Assert.Equal(fails, engine.TakeErrors().Any(error => error.Message == Failure));
        }
    }

    [Fact]
    public void ACollectionThatCannotBeEmptiedIsTheCallersError() =>
        Assert.Throws<NotSupportedException>(() => RemoteConfigUtils.ApplyRemoteConfig("letters", "[1]"));

    [Fact]
    public void TheStartUpStepsRunOnThisPlatformAndSeeEachOther() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var target = new Pair();
        var builder = AppHost.CreateDefault()
            .SetTargetFrameRate(() => target.A)
            .ApplyRemoteConfig(target, () => """{"A":90}""")
            .ApplyRemoteConfig(Platforms.Player, _ => target.B += 10)
            .ApplyRemoteConfig(Platforms.Ios | Platforms.Editor, _ => target.B += 100);

        engine.Await(builder.Build().RunAsync());

        Assert.Equal((90, 12), (Clock.TargetFrameRate, target.B));
    });

    [Fact]
    public void AResolverCanHonourMergeStrategies()
    {
        var target = new Merged();
        var settings = new JsonSerializerSettings { ContractResolver = new AttributeResolver() };

        JsonConvert.PopulateObject("""{"Joined":[{"B":7}],"Appended":[2],"Highest":3}""", target, settings);

        Assert.Equal((4, 7, 5), (target.Joined[0].A, target.Joined[0].B, target.Highest));
        Assert.Equal([1, 2], target.Appended);
        Assert.Throws<IndexOutOfRangeException>(() => JsonConvert.PopulateObject("""{"Joined":[]}""", target, settings));
    }

    private sealed class Pair
    {
        public int A { get; set; } = 1;

        public int B { get; set; } = 2;
    }

    private sealed class Tuning
    {
        public List<int> Prices { get; set; } = [1, 2, 3];

        public Pair Nested { get; set; } = new();
    }

    private sealed class Merged
    {
        [RemoteConfigMergeStrategy(MergeStrategy.Join)]
        public Pair[] Joined { get; set; } = [new() { A = 4 }];

        [RemoteConfigMergeStrategy(MergeStrategy.Append)]
        public List<int> Appended { get; set; } = [1];

        [RemoteConfigMergeStrategy(typeof(KeepHighest))]
        public int Highest { get; set; } = 5;
    }

    private sealed class Guarded
    {
        public string? Note { get; init; } = "note";

        public string Name { get; init; } = "name";

        public IReadOnlyList<string> Tags { get; init; } = [];

        [Range(0, 10)]
        public int Count { get; init; } = 3;
    }

    private sealed class KeepHighest : CustomMergeStrategy<int>
    {
        public override int Merge(int local, int remote) => Math.Max(local, remote);
    }

    private sealed class AttributeResolver : RemoteConfigRuntimeContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            var attribute = GetPropertyAttribute<RemoteConfigMergeStrategyAttribute>(property);
            if (attribute is { IsCustomMergeStrategy: true })
                ApplyMergeStrategy(property, attribute.CustomMergeStrategy!);
            else
                ApplyMergeStrategy(property, attribute?.MergeStrategy ?? GetDefaultMergeStrategy(property));

            return property;
        }
    }
}
