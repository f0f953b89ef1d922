using RiVado.Content.Island;

namespace RiVado.Content.Tests.Island;

/// <summary>The default island, made once for the tests that only read it.</summary>
public sealed class IslandFixture
{
    public GeneratedIsland Island { get; } = IslandGenerator.Generate(IslandDescription.Default);
}
