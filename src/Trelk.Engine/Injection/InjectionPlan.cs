/*
 * Fills an object's marked members from a container by reflection. The plan of a class is built
 * once, starting with the entries of its base class's plan, and is then looked up by type. Its
 * delegates hold neither target nor container, so one plan serves them all.
 */
using System.Reflection;

namespace Trelk.Engine.Injection;

/// <summary>The members of one class that are marked for injection: fields and properties, then methods, base classes first.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// Inherited members come from the base class's plan; without DeclaredOnly the public ones
    /// would be added twice.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Plans = [];

    private readonly List<Action<object, Container>> _setters = [];
    private readonly List<Action<object, Container>> _calls = [];

    private InjectionPlan(Type type)
    {
        if (type.BaseType is { } baseType && baseType != typeof(Component))
        {
            _setters.AddRange(For(baseType)._setters);
            _calls.AddRange(For(baseType)._calls);
        }

        foreach (var member in type.GetMembers(OwnMembers))
        {
            if (member.GetCustomAttribute<InjectAttribute>(inherit: false) is { } mark)
            {
                Add(member, mark.Optional);
            }
        }
    }

    public static InjectionPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new InjectionPlan(type);

    public void Apply(object target, Container container)
    {
        // Setters all run before the first call, so a base class's marked method already finds a
        // derived class's fields filled.
        foreach (var setter in _setters)
        {
            setter(target, container);
        }

        foreach (var call in _calls)
        {
            call(target, container);
        }
    }

    private void Add(MemberInfo member, bool isOptional)
    {
        switch (member)
        {
            case FieldInfo field:
                // An optional field with no binding is overwritten with null, even if it had an
                // initialiser.
                _setters.Add((target, container) => field.SetValue(target, container.Resolve(field.FieldType, isOptional)));
                break;
            case PropertyInfo property:
                _setters.Add((target, container) => property.SetValue(target, container.Resolve(property.PropertyType, isOptional)));
                break;
            case MethodInfo method:
                var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
                _calls.Add((target, container) =>
                {
                    // The mark covers the whole method: when it is optional, each parameter
                    // without a binding gets null and the call still happens.
                    var arguments = Array.ConvertAll(types, type => container.Resolve(type, isOptional));
                    // The method's own exception reaches the caller, with no
                    // TargetInvocationException around it.
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
                });
                break;
        }
    }
}
