namespace Vellmark.Edition.Tests.Services;

/// <summary>A fresh game with the edition's shell and overlay standing, as in the title's scene.</summary>
public sealed class EditionGame : Sandbox
{
    private readonly Dictionary<string, string> variables;

    public EditionGame(Func<Outside, Outside>? adjust = null)
        : this([], adjust) { }

    private EditionGame(Dictionary<string, string> variables, Func<Outside, Outside>? adjust)
        : base(
            outside =>
            {
                var adjusted = outside with { Variable = variables.GetValueOrDefault };
                return adjust?.Invoke(adjusted) ?? adjusted;
            },
            typeof(LocalGamestate).Assembly,
            typeof(EventManager).Assembly
        ) => this.variables = variables;

    /// <summary>Settings as environment variables, by their names in the settings table.</summary>
    public void Set(string name, string value) => variables[$"VELLMARK_{name.ToUpperInvariant()}"] = value;

    public string TitleData
    {
        set => Set("title_data", value);
    }

    /// <summary>Loads the title data, then the shell, whose overlay starts the wallet and its services.</summary>
    public void Start()
    {
        PlayFabStatic.GetTitleData();
        Step();
        Scenes.LoadNow(
            new SceneTemplate(
                "_StartMenu",
                scene =>
                {
                    scene.Add(PlayerServices.Quoting(() => new()).Build());
                    Shell.AddTo(scene);
                }
            )
        );
        Step(2);
    }

    /// <summary>Quits and launches again, as far as the title.</summary>
    public void Relaunch()
    {
        Restart();
        Start();
    }
}
