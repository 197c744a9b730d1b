namespace Brimdash.Game.Meta.Preview;

/// <summary>The scene's one 3D preview: a camera that draws a skin into the picture of whichever screen asks.</summary>
public sealed class ModelPreviewController : Component
{
    private static ModelPreviewController? instance;

    private Camera thisCamera = null!;
    private SceneObject ModelAttach = null!;
    private RenderTarget? cameraRenderTexture;
    private SceneObject? currentModel;
    private bool isUnlockPreview;

    /// <summary>The stage, on a layer that only its camera sees. The skin stands at a three-quarter turn.</summary>
    public static Template<ModelPreviewController> Stage => Template.Of<ModelPreviewController>("Model Preview", preview =>
    {
        preview.Object.Add(new Layer(Layers.Preview));
        preview.ModelAttach = new SceneObject("Model") { Transform = { LocalAngles = new Vector3(0, 205, 0) } };
        var eye = new SceneObject("Preview Camera")
        {
            Transform = { LocalPosition = new Vector3(0, 1.9f, -5.2f), LocalAngles = new Vector3(12, 0, 0) },
        };
        preview.thisCamera = eye.Add(
            new Camera { FieldOfView = 25, Sees = Layers.Preview, Background = Color.Transparent });
        preview.Object.With(preview.ModelAttach, eye);
    });

    /// <summary>The scene's preview, which starts drawing when it is first asked for.</summary>
    public static ModelPreviewController? Instance
    {
        get
        {
            if (!instance.Exists()) return null;
            instance.Object.Active = true;
            return instance;
        }
    }

    /// <summary>Lets a drag across the picture turn the model. Call it once for each picture.</summary>
    public static void TurnByDragging(Picture image) => EventTriggerRegister.RegisterTriggerEvent(
        image, PointerEventType.Dragged, pointer => Instance?.OnRotateModel(pointer.Movement));

    /// <summary>Draws into this picture from now on, and releases the target of the previous one.</summary>
    public void CreateRenderTexture(Picture image)
    {
        cameraRenderTexture?.Dispose();
        var size = image.Box.ActualSize;
        image.Source = thisCamera.Target = cameraRenderTexture = new RenderTarget((int)size.X, (int)size.Y);
    }

    public void ChangeModel(Items item, bool isUnlockPreview)
    {
        this.isUnlockPreview = isUnlockPreview;
        currentModel?.Destroy();
        currentModel = null;
        ShowModel(item);
    }

    public void OnRotateModel(Vector2 delta)
    {
        if (currentModel is not null) currentModel.Transform.LocalAngles -= new Vector3(0, delta.X, 0);
    }

    protected override void OnWake()
    {
        instance = this;
        Object.Active = false;
    }

    protected override void OnDestroyed() => cameraRenderTexture?.Dispose();

    private void ShowModel(Items item) => ItemManager.Instance.GenerateItem<Template>(item.FlightPkId, OnLoadDone);

    private void OnLoadDone(Template model, ItemsData row)
    {
        if (IsDestroyed) return;
        foreach (var child in ModelAttach.Children.ToArray()) child.DestroyNow();
        currentModel = model.Copy(ModelAttach);
        var place = currentModel.Transform;
        place.LocalPosition = isUnlockPreview ? row.position with { Y = row.unlockPreviewAdjustment } : row.position;
        place.LocalAngles = row.rotation;
        place.LocalScale = row.scale;
    }
}
