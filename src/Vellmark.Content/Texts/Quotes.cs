using System.Collections;
using System.Collections.Immutable;
using System.Reflection;

namespace Vellmark.Content.Texts;

/// <summary>
/// Answers the placeholders of texts from the values marked <see cref="BalancingParameter"/>. A placeholder names a
/// template, a building, a declared weapon, an item or "Perks", and ends in a field. Steps between narrow it by object
/// name, type, field or place in a list, from 1; blanks do not count, and the first match is taken:
/// <c>{Raider.maxHp}</c>, <c>{Hero.Spear.directDamage.2.damageMultiplyer}</c>, <c>{Perks.loanBonusMoney}</c>.
/// </summary>
public static class Quotes
{
    public static BalancingParameters NewTable() => new() { workOut = Find };

    public static string? Find(string placeholder)
    {
        var steps = Squeezed(placeholder).Split('.');
        return Sources(steps[0])
            .SelectMany(source => ValuesIn(source, [], []))
            .FirstOrDefault(value => value.Trail[^1] == steps[^1] && PassesThrough(value.Trail, steps[1..]))
            .Text;
    }

    private static string Squeezed(string name) => name.Replace(" ", "");

    private static IEnumerable<object> Sources(string name) =>
        name == "Perks"
            ? [Progression.NewPerkManager()]
            :
            [
                .. Declared.All<Template>().Where(template => Squeezed(template.Name) == name),
                .. Declared.All<Building>().Where(kind => Squeezed(kind.Name) == name).Select(kind => kind.Specimen),
                .. Declared.Named<Weapon>().Where(weapon => weapon.Name == name).Select(weapon => weapon.Value),
                .. Items.All.Where(item => Squeezed(item.displayName) == name),
            ];

    private static bool PassesThrough(ImmutableList<string> trail, string[] steps) =>
        trail.Aggregate(0, (passed, step) => passed < steps.Length && step == steps[passed] ? passed + 1 : passed)
        == steps.Length;

    private static IEnumerable<(ImmutableList<string> Trail, string? Text)> ValuesIn(
        object holder,
        ImmutableList<string> trail,
        ImmutableHashSet<object> above
    ) =>
        above.Contains(holder)
            ? []
            : holder switch
            {
                Template template => ValuesIn(template.Sample, trail, above.Add(holder)),
                SceneObject tree => tree
                    .Components.Concat<object>(tree.Children)
                    .SelectMany(part => ValuesIn(part, trail.Add(Squeezed(tree.Name)), above)),
                IList list => list.Cast<object?>()
                    .SelectMany((entry, i) => IsAsset(entry) ? ValuesIn(entry!, trail.Add($"{i + 1}"), above) : []),
                _ => holder
                    .GetType()
                    .GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .SelectMany(field =>
                        ValuesOf(field, holder, trail.AddRange([holder.GetType().Name, field.Name]), above.Add(holder))
                    ),
            };

    private static IEnumerable<(ImmutableList<string> Trail, string? Text)> ValuesOf(
        FieldInfo field,
        object holder,
        ImmutableList<string> trail,
        ImmutableHashSet<object> above
    ) =>
        (field.GetValue(holder), field.GetCustomAttribute<BalancingParameter>()) switch
        {
            (var number and (float or int), { } marker) => [(trail, marker.ValueToString(Convert.ToSingle(number)))],
            (IList list, { } marker) => list.Cast<object>()
                .Select(
                    (entry, i) => (trail.Insert(trail.Count - 1, $"{i + 1}"), (string?)marker.ValueToString($"{entry}"))
                ),
            var (value, _) => IsAsset(value) ? ValuesIn(value!, trail, above) : [],
        };

    /// <summary>What belongs to its holder; other components and objects are reached through the tree instead.</summary>
    private static bool IsAsset(object? value) =>
        value is Template or IList
        || (
            value is not (null or EngineObject or Equippable or ValueType)
            && value.GetType().Assembly == typeof(Weapon).Assembly
        );
}
