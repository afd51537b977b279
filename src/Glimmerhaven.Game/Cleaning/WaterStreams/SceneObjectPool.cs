namespace Glimmerhaven.Game.Cleaning.WaterStreams;

/// <summary>Copies of one template, handed out and taken back, so that effects that come and go are made only once.</summary>
internal sealed class SceneObjectPool(ITemplate<Node> original)
{
    public const string ParentName = "PowerWasherParticlesParent";

    private readonly List<Node> m_free = [];
    private readonly List<Node> m_used = [];
    private Node? m_parent;

    public ITemplate<Node> Original => original;

    public Node Get()
    {
        Node taken;
        if (m_free.Count > 0)
        {
            taken = m_free[0];
            m_free.RemoveAt(0);
        }
        else
            taken = original.Instantiate(Parent);
        m_used.Add(taken);
        return taken;
    }

    /// <summary>Makes copies until <paramref name="n"/> are free.</summary>
    public void Allocate(int n)
    {
        while (m_free.Count < n)
            m_free.Add(original.Instantiate(Parent));
    }

    public void Release(Node obj)
    {
        m_free.Add(obj);
        m_used.Remove(obj);
    }

    public List<Node> GetFreeValues() => m_free;

    public List<Node> GetTakenValues() => m_used;

    private Node Parent => m_parent is { IsDestroyed: false } parent ? parent : m_parent = new Node(ParentName);
}
