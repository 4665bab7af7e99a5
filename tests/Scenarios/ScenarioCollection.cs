using Xunit;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dalmoria.Scenarios;

/// <summary>The engine keeps state in statics, so the scenarios run one at a time.</summary>
[CollectionDefinition("engine")]
public sealed class EngineCollection
{
}
