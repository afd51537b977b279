// Copies of a mesh in one colour, swollen by a distance on the screen.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 4) in vec3 aOutwards;
layout(location = 5) in mat4 aModel;
uniform vec2 uSwell;

void main()
{
    vec4 position = uViewProjection * (aModel * vec4(aPosition, 1.0));
    vec4 heading = uViewProjection * vec4(mat3(aModel) * aOutwards, 0.0);
    vec2 across = (heading.xy * position.w - position.xy * heading.w) / max(uSwell, 1e-6);
    position.xy += across / max(length(across), 1e-6) * uSwell * position.w;
    gl_Position = position;
}
#else
uniform vec4 uColor;

void main()
{
    oColor = vec4(uColor.rgb * uColor.a, uColor.a);
}
#endif
