namespace Brimdash.Game.Gameplay.Runner;

// What the runner wears.
public sealed partial class PlayerController
{
    private const string SkinKey = "PlayerSkinUsingKey";
    private const int DefaultSkin = 85;
    private const int FallbackSkin = 91;
    private const float NarrowBase = 0.2f;
    private const float WideBase = 0.28f;

    private SceneObject? playerSkin;
    private Renderer? playerSkinRenderer;
    private Routine? FeverModeRoutine;

    /// <summary>The item id of the skin that the player has chosen.</summary>
    public static int ChosenSkinId => SaveDataHelper.Instance.GetInt(SkinKey, DefaultSkin);

    /// <summary>The item that it wears. Not kept, since the first scene starts before the catalogue is whole.</summary>
    public Items? nowSkin => ItemManager.Instance.GetItem(ChosenSkinId);

    public Items? GetNowSkin() => nowSkin;

    /// <summary>Does nothing for an item that the catalogue lacks.</summary>
    public void ChangeSkin(int pkId)
    {
        if (ItemManager.Instance.GetItem(pkId) is { } item) ApplySkin(item);
    }

    public void ChangeSkin(Items item) => ApplySkin(item);

    /// <summary>Turns the skin by a drag, one degree for each unit.</summary>
    public void RotateModel(Vector2 delta)
    {
        if (playerSkin.Exists()) playerSkin.Transform.LocalAngles -= new Vector3(0, delta.X, 0);
    }

    private void ApplySkin(Items item)
    {
        SaveDataHelper.Instance.SetInt(SkinKey, item.FlightPkId);
        LoadSavedSkin();
    }

    private void LoadSavedSkin() => ItemManager.Instance.GenerateItem<Template>(ChosenSkinId, OnLoadDone, OnLoadFailed);

    private void OnLoadDone(Template model, ItemsData row)
    {
        // A load can finish after the scene that asked for it has gone.
        if (IsDestroyed) return;
        playerSkin?.Destroy();
        playerSkin = model.Copy(Figure);
        playerSkin.Transform.LocalPosition = row.position;
        playerSkin.Transform.LocalAngles = row.rotation;
        playerSkin.Transform.LocalScale = row.scale;
        playerSkin.Add<PlayerAnimationController>();
        playerSkinRenderer = playerSkin.GetBelow<Renderer>();

        // The base model stands in until there is a skin, and would show between a skin's legs.
        HideBaseModel();
        if (nowSkin is { Category: not CategoryType.None and var category })
        {
            modelTransform.LocalScale = new Vector3(category == CategoryType.People ? NarrowBase : WideBase);
        }
    }

    private void OnLoadFailed()
    {
        ItemManager.Instance.GenerateItem<Template>(FallbackSkin, OnLoadDone, null);
        modelTransform.LocalScale = new Vector3(WideBase);
    }

    private void HideBaseModel() => modelTransform.Object.Require<Renderer>().Enabled = spriteRenderer.Enabled = false;

    private void ShowCaptureSprite()
    {
        HideBaseModel();
        playerSkin?.Active = false;
        creativeSpriteRenderer.Object.Active = true;
    }

    private void StartFlashing()
    {
        FeverModeRoutine?.Stop();
        if (playerSkinRenderer is { } skin) FeverModeRoutine = Run(FeverFlash.Routine(skin.Overrides));
    }

    private void StopFlashing()
    {
        FeverModeRoutine?.Stop();
        FeverModeRoutine = null;
        playerSkinRenderer?.Overrides[MaterialProperty.AddedColor] = Color.Black;
    }
}
