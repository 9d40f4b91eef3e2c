using System.Globalization;

namespace QuennelGames;

/// <summary>A table of named, typed parameters, parsed once from their default texts.</summary>
public class Setting(IReadOnlyList<Setting.ParameterData> parameters)
{
    private const NumberStyles RealNumber = NumberStyles.Float | NumberStyles.AllowThousands;

    private Dictionary<string, object>? settingParameters;

    /// <summary>The types a parameter can have.</summary>
    public enum ParameterTypeEnum
    {
        Float,
        Int,
        String,
        Bool,
    }

    public IReadOnlyList<ParameterData> Parameters => parameters;

    protected Dictionary<string, object> Table => settingParameters ??= Initialization();

    /// <summary>The parameter's value, asked for as its own type; the type's zero for a name that is not in the table.</summary>
    public T? Get<T>(string name)
    {
        if (Table.TryGetValue(name, out var value))
        {
            return (T)value;
        }

        Log.Info($"[Setting]: name not found [{name}]");
        return default;
    }

    /// <summary>Reads a content file of parameters, whose ranges must hold their own defaults.</summary>
    /// <exception cref="ContentException">The file is faulty, or a range is.</exception>
    public static ParameterData[] Read(string path)
    {
        var parameters = Content.Read<ParameterData[]>(path);
        var check = new ContentCheck(path);
        foreach (var (parameter, i) in parameters.Select((parameter, i) => (parameter, i)))
        {
            if (parameter is { Least: null, Most: null })
            {
                continue;
            }

            var (field, isWhole) = ($"$[{i}]", parameter.ParameterType == ParameterTypeEnum.Int);
            check.That(isWhole || parameter.ParameterType == ParameterTypeEnum.Float, field, "Only a number has a range.");
            check.That(
                parameter is { Least: { } least, Most: { } most } && least <= most,
                field,
                "A range needs a least, and a most no smaller.");
            check.That(
                !isWhole || (double.IsInteger(parameter.Least!.Value) && double.IsInteger(parameter.Most!.Value)),
                field,
                "A whole number's range is whole.");
            var number = Convert.ToDouble(Parse(parameter.ParameterType, parameter.DefaultValue), CultureInfo.InvariantCulture);
            check.That(number >= parameter.Least && number <= parameter.Most, $"{field}.defaultValue", "It is out of its range.");
        }

        return parameters;
    }

    protected static T Initialized<T>(T setting) where T : Setting
    {
        _ = setting.Table;
        return setting;
    }

    /// <summary>The value to hold for a parameter with this default.</summary>
    protected virtual T GetValue<T>(string paramName, T defaultValue) => defaultValue;

    protected object Resolve(string name, object fallback) => fallback switch
    {
        float number => GetValue(name, number),
        int number => GetValue(name, number),
        bool flag => GetValue(name, flag),
        _ => (object)GetValue(name, (string)fallback),
    };

    private static object Parse(ParameterTypeEnum type, string text) => type switch
    {
        ParameterTypeEnum.Float => float.TryParse(text, RealNumber, CultureInfo.InvariantCulture, out var real) ? real : 0f,
        ParameterTypeEnum.Int => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0,
        ParameterTypeEnum.Bool => bool.TryParse(text, out var flag) && flag,
        _ => (object)text,
    };

    private Dictionary<string, object> Initialization() => parameters.ToDictionary(
        parameter => parameter.Name,
        parameter => Resolve(parameter.Name, Parse(parameter.ParameterType, parameter.DefaultValue)));

    /// <summary>One parameter: its unique name, its type and its default as text.</summary>
    /// <param name="Least">For a number, the least value that the game can use; given together with the most.</param>
    /// <param name="Most">For a number, the most that the game can use.</param>
    public sealed record ParameterData(
        string Name, ParameterTypeEnum ParameterType, string DefaultValue, double? Least = null, double? Most = null);
}
