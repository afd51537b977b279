using System.Reflection;

namespace Glimmerhaven.Content.Kit;

/// <summary>Finds every prop and mesh that the content offers, so that they can all be looked at and checked.</summary>
internal static class Showroom
{
    private static readonly Color[] SampleDyes =
    [
        Palette.Denim,
        Palette.Mustard,
        Palette.Teal,
        Palette.Coral,
        Palette.Sage,
        Palette.Wine,
    ];

    /// <summary>
    /// Each static property or method that gives a prop, a tool or a mesh and needs no argument but colours, which are chosen
    /// by their parameters' names.
    /// </summary>
    public static IEnumerable<(string Name, Func<Mesh> Build)> Exhibits =>
        from type in typeof(Showroom).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        orderby type.Namespace, type.Name
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where (method.IsPublic || method.IsAssembly) && !method.Name.StartsWith('<')
        where
            method.ReturnType == typeof(Prop) || method.ReturnType == typeof(Mesh) || method.ReturnType == typeof(Tool)
        where method.GetParameters().All(parameter => parameter.IsOptional || parameter.ParameterType == typeof(Color))
        select ($"{type.Name}.{method.Name.Replace("get_", "")}", new Func<Mesh>(() => Build(method)));

    private static Mesh Build(MethodInfo method) =>
        method.Invoke(
            null,
            [.. method.GetParameters().Select(parameter => parameter.IsOptional ? Type.Missing : Sample(parameter))]
        ) switch
        {
            Prop prop => prop.Mesh,
            Mesh mesh => mesh,
            Tool tool => tool.Whole,
            _ => throw new InvalidOperationException($"{method.Name} gave no model."),
        };

    private static object Sample(ParameterInfo parameter) =>
        parameter.Name switch
        {
            "wood" or "frame" or "casing" => Palette.Teak,
            "metal" => Palette.Brass,
            "iron" => Palette.Charcoal,
            "pot" => Palette.Terracotta,
            "enamel" or "top" or "surround" or "shade" or "china" => Palette.Paper,
            _ => SampleDyes[(parameter.Member.Name.Length + parameter.Position) % SampleDyes.Length],
        };
}
