// Copies of small meshes put in place and lit beforehand.
centroid VARYING vec4 vColor;
VARYING vec2 vUv;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
uniform vec4 uColor;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vColor = aColor * uColor;
    vUv = aUv;
}
#else
void main()
{
    finishSurface(vColor, vUv);
}
#endif
