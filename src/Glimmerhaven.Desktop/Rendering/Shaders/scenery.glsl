// Surfaces with baked light: at their vertices, or in a light map.
centroid VARYING vec4 vColor;
VARYING vec2 vUv;
centroid VARYING vec2 vLightUv;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aLight;
layout(location = 4) in vec2 aLightUv;
uniform vec4 uColor;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vColor = aColor * uColor;
    vUv = aUv;
    vLightUv = aLightUv;
#if !defined(LIGHTMAP) && !defined(GLOWING)
    vColor.rgb *= mixLight(aLight);
#endif
}
#else
uniform sampler2D uSecondTexture;

void main()
{
    vec4 color = vColor;
#if defined(LIGHTMAP) && !defined(GLOWING)
    color.rgb *= mixLight(texture(uSecondTexture, vLightUv));
#endif
    finishSurface(color, vUv);
}
#endif
