/*
 * Parses variables and action parameters into typed values. GraphReader declares the variables of
 * all files first; a variable's position in Variables is then its index in the array that each
 * runner passes in, so the order must stay as it is. Parameters and time limits become ValueSource
 * delegates: the text is checked once, while reading, and the delegate later gives the value for
 * one runner's variables.
 */
using System.Globalization;
using System.Reflection;
using Brantol.Engine.Injection;

namespace Brantol.Engine.Graphs;

/// <summary>Reads a graph's variables, and the values of its actions' parameters.</summary>
internal sealed class ValueReader
{
    private static readonly Dictionary<string, Type> VariableTypes = new()
    {
        ["string"] = typeof(string),
        ["int"] = typeof(int),
        ["float"] = typeof(float),
        ["bool"] = typeof(bool),
        ["vector2"] = typeof(Vector2),
        ["vector3"] = typeof(Vector3),
        ["rotation"] = typeof(Quaternion),
        ["strings"] = typeof(List<string>),
        ["node"] = typeof(Node),
        ["object"] = typeof(object),
    };

    public List<Var> Variables { get; } = [];
    public List<YamlValue> SentEvents { get; } = [];

    /// <summary>Reads "Name: type" or "Name: { type: value }". Of several declarations, the first gives the value.</summary>
    public void Declare(YamlValue name, YamlValue declaration)
    {
        // "{ int: 3 }" splits into the type name "int" and the value 3, while a plain "int" is the
        // type name itself and leaves the variable at its initial value.
        var (typeName, initial) = declaration.IsMap && declaration.Entries.ToList() is [var only] ? only : (declaration, null);
        var type = VariableTypes.GetValueOrDefault(typeName.Text) ?? throw typeName.Unknown("a type", VariableTypes.Keys);
        if (Variables.Find(each => each.Name == name.Text) is { } earlier)
        {
            // The type has to agree, but a later declaration's value is not read.
            if (earlier.ValueType != type) throw typeName.Expected($"{NameOf(earlier.ValueType)}, as {name.Text} is elsewhere");
            return;
        }

        var variable = Var.Create(type);
        variable.Name = name.Text;
        Variables.Add(variable);
        // No variables need to be passed, because Read refuses a $variable for the types that can
        // be declared.
        if (initial is not null) variable.SetBoxed(Read(type, initial)([]));
    }

    /// <summary>Reads "{ name: value }", or a bare value for the action's first parameter.</summary>
    public ActionDefinition ReadAction(Type type, YamlValue name, YamlValue? given)
    {
        // The order matters: a bare value goes to the first field, and the first untyped field
        // sets the type for the others.
        var fields = ParametersOf(type);
        if (given is { IsEmpty: false } && (given.IsMap || fields.Count == 0))
            given.AllowOnly($"a parameter of {type.Name}", [.. fields.Select(field => field.Name)]);

        var action = new ActionDefinition(type, []);
        // Shows which fields the constructor fills. A typed variable field that is still null gets
        // a new Var from a delegate, while one with a default keeps it when the parameter is left
        // out.
        var blank = Activator.CreateInstance(type);
        Type? sharedType = null;
        foreach (var field in fields)
        {
            // A map is looked up by field name; anything else belongs to the first field, and the
            // others count as not given.
            var value = given is { IsMap: true } ? given[field.Name] : field == fields[0] ? given : null;
            if (value is null or { IsEmpty: true })
            {
                if (field.FieldType == typeof(Var)) throw name.Error($"expected {type.Name} to be given {field.Name}");
                if (ValueTypeOf(field.FieldType) is { } valueType && field.GetValue(blank) is null)
                    action.Parameters.Add((field, _ => Var.Create(valueType)));
            }
            else if (field.FieldType == typeof(Var))
            {
                // The first untyped parameter is a variable, and the others take its type.
                sharedType ??= Variables[IndexOf(value)].ValueType;
                // If the first untyped field is given $speed, a float, then 3 in a later one is
                // read as a float, and an int variable there is an error.
                action.Parameters.Add((field, ReadVar(sharedType, value)));
            }
            else
            {
                action.Parameters.Add((field, Read(field.FieldType, value)));
            }
        }

        return action;
    }

    /// <summary>
    /// A $variable gives the runner's own Var, so actions that name it share its changes. A
    /// constant is cloned on each call, so each user has its own Var. Types must match exactly: an
    /// int variable is not accepted for a float.
    /// </summary>
    public ValueSource ReadVar(Type valueType, YamlValue value)
    {
        if (value.Reference is not null)
        {
            var index = IndexOf(value);
            if (Variables[index].ValueType == valueType) return variables => variables[index];

            throw value.Error($"expected {NameOf(valueType)}, but {value.Text} is {NameOf(Variables[index].ValueType)}");
        }

        var constant = Var.Create(valueType);
        // Read here and not in the delegate, so that a bad constant is reported while the graph is
        // read.
        constant.SetBoxed(Read(valueType, value)([.. Variables]));
        return _ => constant.Clone();
    }

    /// <summary>
    /// Walks up to GraphAction and puts base class fields first. Reflection promises no order for
    /// GetFields, so the metadata token is used to keep the order of declaration. Injected fields
    /// are left out, because the container fills those.
    /// </summary>
    private static List<FieldInfo> ParametersOf(Type type) => type == typeof(GraphAction)
        ? []
        :
        [
            .. ParametersOf(type.BaseType!),
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsDefined(typeof(InjectAttribute))).OrderBy(field => field.MetadataToken),
        ];

    /// <summary>
    /// Null for the untyped Var too, which is why ReadAction handles that one apart.
    /// </summary>
    private static Type? ValueTypeOf(Type type) => ArgumentOf(type, typeof(Var<>));

    private static Type? ArgumentOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GenericTypeArguments[0] : null;

    /// <summary>
    /// When nothing matches, the default pair has a null key, and the general type name is used
    /// instead.
    /// </summary>
    private static string NameOf(Type type) => VariableTypes.FirstOrDefault(each => each.Value == type).Key ?? TypeNames.Of(type);

    private static object ReadLiteral(Type type, YamlValue value)
    {
        if (type == typeof(string)) return value.Text;
        if (type == typeof(int)) return ReadNumber<int>(value, "int");
        if (type == typeof(long)) return ReadNumber<long>(value, "int");
        if (type == typeof(float)) return ReadNumber<float>(value, "float");
        if (type == typeof(double)) return ReadNumber<double>(value, "float");
        if (type == typeof(bool))
            return bool.TryParse(value.PlainText, out var flag) ? flag : throw value.Expected("true or false");
        if (type == typeof(Vector2)) return new Vector2(ReadNumbers(value, 2));
        if (type == typeof(Vector3)) return new Vector3(ReadNumbers(value, 3));
        if (type == typeof(Quaternion)) return Maths.Euler(new Vector3(ReadNumbers(value, 3)));
        // Nodes and plain objects end here, so they have no constant form and a graph can only
        // pass them through variables.
        if (!type.IsEnum) throw value.Expected($"a $variable of type {NameOf(type)}");

        // Checked against the names first, because Enum.Parse would also take numbers such as "7"
        // and lists joined by commas.
        var names = Enum.GetNames(type);
        return names.Contains(value.Text) ? Enum.Parse(type, value.Text) : throw value.Unknown($"a {type.Name}", names);
    }

    /// <summary>
    /// The invariant culture makes the dot the decimal sign on every machine. With the Float style
    /// an int may be written as 3.0 or 1e3, but 3.5 or a number out of range is an error.
    /// </summary>
    private static T ReadNumber<T>(YamlValue value, string kind) where T : INumber<T> =>
        T.TryParse(value.PlainText, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw value.Expected(kind);

    /// <summary>
    /// The count must match exactly; missing numbers are not filled with zero.
    /// </summary>
    private static float[] ReadNumbers(YamlValue value, int count) => value.Items.Count() == count
        ? [.. value.Items.Select(item => ReadNumber<float>(item, "float"))]
        : throw value.Expected($"a list of {count} numbers");

    /// <summary>
    /// Typed variables are handled first, as only they may take a $variable; after that a reference
    /// is an error.
    /// </summary>
    private ValueSource Read(Type type, YamlValue value)
    {
        if (ValueTypeOf(type) is { } valueType) return ReadVar(valueType, value);
        if (value.Reference is not null) throw value.Expected($"a constant {NameOf(type)}");
        if ((type.GetElementType() ?? ArgumentOf(type, typeof(List<>))) is { } element) return ReadList(type, element, value);
        if (type == typeof(GraphEvent)) SentEvents.Add(value);

        // A nullable type is read as the type inside it, so "int?" takes the same text as "int".
        var literal = type == typeof(GraphEvent)
            ? new GraphEvent(value.Text)
            : ReadLiteral(Nullable.GetUnderlyingType(type) ?? type, value);
        // Every call returns this same object, unlike a list, which is built anew.
        return _ => literal;
    }

    private ValueSource ReadList(Type type, Type element, YamlValue value)
    {
        // Items are parsed once, but the delegate makes a new array or list on each call, so two
        // actions do not get the same collection. Passing the variables on lets items that are
        // typed variables refer to the runner's own.
        var items = value.Items.Select(item => Read(element, item)).ToArray();
        return variables =>
        {
            var array = Array.CreateInstance(element, items.Length);
            for (var i = 0; i < items.Length; i++) array.SetValue(items[i](variables), i);
            return type.IsArray ? array : Activator.CreateInstance(type, [array]);
        };
    }

    /// <summary>
    /// A constant has no reference and matches no variable, so it ends in the same error as an
    /// unknown name.
    /// </summary>
    private int IndexOf(YamlValue value) => Variables.FindIndex(each => each.Name == value.Reference) is >= 0 and var index
        ? index
        : throw value.Unknown("a variable", Variables.Select(each => $"${each.Name}"));
}
