using Xunit;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Dalmoria.Tests;

/// <summary>The engine and the framework keep state in statics, so these tests run one at a time.</summary>
[CollectionDefinition("engine")]
public sealed class EngineCollection
{
}
