namespace RagamKata.Games.Stack;

/// <summary>The level list under an id of the scene's choosing, for a scene that has more than one.</summary>
public sealed class NewLevelScreen(GameManager manager, string id) : LevelListScreen(manager, id);
