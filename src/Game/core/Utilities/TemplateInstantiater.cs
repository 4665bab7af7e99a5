using Kestrin.Engine;

namespace Kestrin;

/// <summary>Makes children from templates under its own object: one list at creation, another at the first frame.</summary>
public class TemplateInstantiater : CachedBehaviour
{
    public List<Template<SceneObject>?>? m_objAtCreation;
    public List<Template<SceneObject>?>? m_objAtFirstFrame;

    protected override void Awake() => Make(m_objAtCreation);

    protected override void Start() => Make(m_objAtFirstFrame);

    void Make(List<Template<SceneObject>?>? templates)
    {
        if (templates is null) return;
        foreach (var template in templates) template?.Invoke(transform);
    }
}
