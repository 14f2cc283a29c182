namespace Vellmark.Content.Setup;

/// <summary>What serves the player in every scene: sound, input, settings and texts.</summary>
public static class PlayerServices
{
    /// <summary>As the camera is turned, so that what is on the right of the screen is heard on the right.</summary>
    private const float ListenerHeading = 45;

    /// <summary>To be placed once, at the root of the first scene; it keeps itself from then on.</summary>
    /// <param name="balancing">Makes the values that texts quote.</param>
    public static Template Quoting(Func<BalancingParameters> balancing) =>
        new(
            "Player Services",
            root =>
            {
                root.Add<Tables>();
                root.Add(new SettingsManager { mixer = GameMixer.Desk });
                root.Add(new TextTranslator { balancingParameters = balancing() });
                AddInput(root);
                AddSound(root);
            }
        );

    private static void AddInput(SceneObject root)
    {
        root.Add(new TouchKeyBridge { touch = root.Add<TouchUIManager>() });
        root.Add(new InputStyleSwitcher { inputPriority = InputActionGlyph.InputPriority.PrioritizeKeyboardAndMouse });
    }

    private static void AddSound(SceneObject root)
    {
        root.Add(
            new VellmarkAudioManager
            {
                audioContent = SoundLibrary.Set,
                mgMusic = GameMixer.Music,
                mgSFX = GameMixer.Effects,
                mgEnvironment = GameMixer.Environment,
            }
        );
        root.Add(new ClipPreloader { clips = SoundLibrary.All.Concat(Ambience.All) });

        var ears = root.AddChild("Listener");
        ears.LocalRotation = Quaternion.Euler(0, ListenerHeading, 0);
        ears.Add<SoundListener>();
        ears.Add<GlobalAudioListener>();
        ears.Add<BackupAudioListener>();
    }

    /// <summary>Hands the engine the actions, texts and glyphs before anything asks for one.</summary>
    [RunOrder(Order.Input - 1)]
    private sealed class Tables : Component
    {
        protected override void OnCreate()
        {
            Input.Use(DefaultControls.Scheme);
            Localisation.Use(TextFiles.Table);
            Theme.Install();
            EditionPackage.Install();
            foreach (var sheet in GlyphSheets.All)
                sheet.Register();
        }
    }
}
