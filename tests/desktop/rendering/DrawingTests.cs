namespace Cubefall.Desktop.Tests;

/// <summary>
/// The test classes that draw, which share one drawing thread. Like the rest of this assembly's tests they run one
/// at a time, and not beside any other.
/// </summary>
[CollectionDefinition(nameof(DrawingThread), DisableParallelization = true)]
public sealed class DrawingTests : ICollectionFixture<DrawingThread>;
