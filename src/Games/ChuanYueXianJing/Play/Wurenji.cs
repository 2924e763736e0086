namespace Vornwise.Games.ChuanYueXianJing.Play;

/// <summary>
/// The drone (wurenji): it flies a set route over the board, and the safe cells under it light up and stay lit until
/// the flight ends.
/// </summary>
public sealed class Wurenji : Component, IContactHandler
{
    private const float StartDelay = 0.5f;
    private const float FlightSeconds = 3;

    /// <summary>The world positions of the route's cells.</summary>
    public List<Vector2> path = [];

    /// <summary>The safe cells.</summary>
    public List<SceneObject> gridArray = [];

    /// <summary>The pictures of the cells passed, lit until the flight ends; a cell may be in twice.</summary>
    public List<Image> LightArray = [];

    public AudioSource audioSource = null!;

    public void InitData(List<Vector3> route, BaiKuangController?[,] grid)
    {
        path = route.ConvertAll(cell => grid[(int)cell.X, (int)cell.Y]!.Object.WorldPosition);
        gridArray = [];
        foreach (var cell in grid)
        {
            if (cell != null)
                gridArray.Add(cell.Object);
        }

        LightArray = [];
        MonoTimer.After(StartDelay, () => this.Live()?.Fly());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (gridArray.Contains(other.Object) && other.Get<Image>() is { } image)
            LightArray.Add(image);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < LightArray.Count; i++)
        {
            if (!LightArray[i].Enabled)
                LightArray[i].Enabled = true;
        }
    }

    private void Fly()
    {
        Object.SetActive(true);
        audioSource.Play();
        Object.WorldPosition = path[0];
        var flight = new Sequence(this);
        for (var i = 1; i < path.Count; i++)
            flight.Then(Object.MoveWorldTo(path[i], FlightSeconds / (path.Count - 1)).Eased(Ease.Linear));
        flight.OnComplete(Land);
    }

    private void Land()
    {
        foreach (var image in LightArray)
            image.Enabled = false;
        Destroy();
    }
}
