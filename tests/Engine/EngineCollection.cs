using Xunit;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kestrin.Engine.Tests;

/// <summary>The engine keeps its state in statics, so its tests run one at a time.</summary>
[CollectionDefinition("engine")]
public sealed class EngineCollection
{
}
