/*
 * Checks the component types that a caller found in use against a table of accepted exceptions, in
 * both directions. One query reports concrete components that are neither used nor excused, the
 * other reports excuses that use has overtaken. Both take the same set and only read it, so they
 * can run in any order, and a clean result is two empty lists. An entry added to the table
 * therefore silences the first query for that type and exposes it to the second.
 */
namespace Vellmark.Dev.Checks;

/// <summary>Finds the components of the rules and the edition that the game does not use.</summary>
public static class UnusedComponents
{
    /// <summary>Those that have no place in the game by design, and why.</summary>
    public static readonly Dictionary<Type, string> WithoutUse = new()
    {
        [typeof(DisableOnStart)] = "What should begin hidden is authored hidden, and so is never seen for a frame.",
        [typeof(DebugBuildingDestroyer)] = "A cheat: it knocks out the building next to the hero.",
        [typeof(DebugCoinDisplay)] = "A bare number for development; players read their gold off the treasure chest.",
        [typeof(ChoiceUI)] = "A plain tile with a branch's untranslated texts; the choice frame uses its own tiles.",
        [typeof(VorerodIvodidLoadoutScreenHelper)] = "A run's loadout comes with its stage, whose card starts it.",
        [typeof(AfterMatchUIManager)] = "An older end screen, which the end-of-match frame replaced.",
        [typeof(GraphDrawer)] = "The older end screen's graphs, which it keeps hidden.",
        [typeof(EndOfMatchUI)] = "A bare stand-in for the end-of-match frame.",
        [typeof(DaytimeDisplay)] = "A development aid: the hour's name.",
        [typeof(SetStateWhenMacOSX)] = "Nothing in the game differs on macOS.",
        [typeof(LoadSceneOnTop)] = "The scene manager brings the interface scene itself, and no scene needs another.",
        [typeof(PlayLevelButton)] = "Nothing opens a level in its manager, so it could start none.",
        [typeof(GameConfigManager)] =
            "It makes itself the first time a screen asks for the tables, and is never placed by hand.",
        [typeof(LvlSelectTabButton)] = "The level select has no pages for it to head.",
        [typeof(PerkSelectionGroup)] =
            "A chooser for the mouse alone; the loadout frame, which keys and pads work too, does its job.",
        [typeof(PerkSelectionItem)] = "An icon that only the mouse-only chooser makes.",
        [typeof(EventCountDownManager)] =
            "The menus have none of the timed events it counts down to, and nothing starts one again.",
        [typeof(MetaAdPluginManager)] =
            "The advertisement manager adds it on the store channel \"233\" alone, and the start-up always sets another.",
    };

    /// <summary>Those on the list that the game uses after all, so that the list stays true.</summary>
    public static List<Type> WronglyListed(HashSet<Type> used) =>
        [.. WithoutUse.Keys.Where(type => used.Any(inUse => inUse.IsAssignableTo(type))).OrderBy(type => type.Name)];

    /// <summary>
    /// Lists the concrete components of the rule layers that are neither in use nor excused, sorted
    /// by name. A used type also counts as a use of its base classes: if only B, derived from A, is
    /// in the set, A is not reported, but if only A is, B is. Excuses match the exact type, so
    /// listing a base class does not excuse its subclasses. With an empty set, every concrete
    /// component without an excuse is returned.
    /// </summary>
    public static List<Type> Besides(HashSet<Type> used) =>
        [
            .. TestGame
                .RuleLayers.SelectMany(layer => layer.GetTypes())
                .Where(type =>
                    type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !WithoutUse.ContainsKey(type)
                )
                .Where(type => !used.Any(inUse => inUse.IsAssignableTo(type)))
                .OrderBy(type => type.Name),
        ];
}
