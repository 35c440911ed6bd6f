using Trelk.Engine.UI.Text;

namespace Trelk.Engine.Localization;

/// <summary>Keeps the <see cref="Label"/> of its object on a term, in whatever the current language is.</summary>
/// <param name="arguments">Fill the placeholders of the term's text.</param>
public sealed class LocalizedLabel(string term, params object?[] arguments) : Component
{
    private object?[] _arguments = arguments;

    public string Term { get; private set; } = term;

    public void Show(string term, params object?[] arguments)
    {
        (Term, _arguments) = (term, arguments);
        if (IsRunning)
        {
            Translate();
        }
    }

    protected override void OnEnable()
    {
        Host.Translations.Changed += Translate;
        Translate();
    }

    protected override void OnDisable() => Host.Translations.Changed -= Translate;

    private void Translate() => SceneObject.Require<Label>().Text =
        _arguments.Length == 0 ? Host.Translations.Translate(Term) : Host.Translations.Format(Term, _arguments);
}
