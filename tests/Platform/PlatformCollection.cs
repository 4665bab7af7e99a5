using Xunit;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kestrin.Platform.Tests;

/// <summary>The engine and its log are static, so these tests run one at a time.</summary>
[CollectionDefinition("platform")]
public sealed class PlatformCollection
{
}
