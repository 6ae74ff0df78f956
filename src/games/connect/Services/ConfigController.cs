namespace RagamKata.Games.Connect;

public class ConfigController(GameConfig config) : SceneService<ConfigController>
{
    public const string KeyPref = "game_config";

    private readonly GameConfig config = config;

    public static GameConfig Config => instance.config;
}

/// <summary>A stored JSON text, if there is one that parses, changes the scene's values.</summary>
public sealed class ConfigController_RorevUvev(GameConfig config)
    : ConfigController(Json.Read<GameConfig_RorevUvev>(Preferences.GetString(KeyPref))?.Over(config) ?? config);
