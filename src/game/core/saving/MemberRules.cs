namespace GameClient;

/// <summary>
/// The rules by which the modules took the members of a save, by where each member stands, with every entry of a
/// list alike: another save is held to them member by member, as the modules would hold it.
/// </summary>
public sealed class MemberRules
{
    private readonly List<Func<JToken, bool>> rules = [];
    private readonly Dictionary<string, MemberRules> members = [];
    private MemberRules? entries;

    /// <param name="save">The save whose members were taken.</param>
    /// <param name="given">The rules each member was taken by, found in the save by reference.</param>
    public MemberRules(JToken save, IReadOnlyDictionary<JToken, List<Func<JToken, bool>>> given)
        : this() => Add(save, given);

    private MemberRules() { }

    /// <summary>
    /// Whether every value of <paramref name="save"/> that stands where a member was taken is one that its rules
    /// take. One that is missing or null takes its default, and breaks none.
    /// </summary>
    public bool AreKeptBy(JToken save) =>
        (!save.IsValid || rules.All(rule => rule(save)))
        && save switch
        {
            JObject section => members.All(member => member.Value.AreKeptBy(section[member.Key])),
            // The entries past those that the game started from are held to the same rules: they come from the
            // same table.
            JArray list => entries is null || list.All(entries.AreKeptBy),
            _ => true,
        };

    private void Add(JToken token, IReadOnlyDictionary<JToken, List<Func<JToken, bool>>> given)
    {
        if (given.TryGetValue(token, out var taken))
            rules.AddRange(taken);
        switch (token)
        {
            case JObject section:
                foreach (var name in section.Keys)
                {
                    if (!members.TryGetValue(name, out var member))
                        members[name] = member = new();
                    member.Add(section[name], given);
                }
                break;
            case JArray list:
                foreach (var entry in list)
                    (entries ??= new()).Add(entry, given);
                break;
        }
    }
}
