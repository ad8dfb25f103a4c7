namespace Cubefall.Driver;

public sealed partial class GameDriver
{
    /// <summary>The object of that name on the main board, showing or not.</summary>
    public SceneObject OnBoard(string name) =>
        Showing<MainBoard>().Object.Tree(includeInactive: true).Single(part => part.Name == name);
}
