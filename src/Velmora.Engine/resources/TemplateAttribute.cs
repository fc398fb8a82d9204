namespace Velmora.Engine;

/// <summary>
/// Registers a static, parameterless method as the maker of the resource at a path. It returns a <see cref="SceneObject"/>
/// or any other asset, made once a run; or, for a scene, its root objects, made anew at each load.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Registers a static, parameterless method that lists many templates, as <c>IEnumerable&lt;TemplateEntry&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>A resource path, and how to make what is there.</summary>
public sealed record TemplateEntry(string Path, Func<object> Build);
