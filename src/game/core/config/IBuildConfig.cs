/*
 * Lets build settings be filled from JSON and, through IToJson, written back.
 */
namespace GameClient;

public interface IBuildConfig : IToJson
{
    void Set(JObject data);
}
