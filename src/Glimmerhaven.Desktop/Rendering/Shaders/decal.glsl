// A picture lying on a surface, with a second one turned over it.
VARYING vec4 vColor;
VARYING vec2 vUv;
VARYING vec2 vSecondUv;

// The opacities of the two pictures and the second one's rotation.
uniform vec3 uLayers;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aLight;
uniform mat4 uModel;
uniform vec4 uColor;

void main()
{
    gl_Position = uViewProjection * (uModel * vec4(aPosition, 1.0));
    vColor = vec4(uColor.rgb * mixLight(aLight), 1.0) * (uColor.a * aColor.a);
    vUv = aUv;
    float s = sin(uLayers.z);
    float c = cos(uLayers.z);
    vSecondUv = mat2(c, s, -s, c) * (aUv - 0.5) + 0.5;
}
#else
uniform sampler2D uSecondTexture;

void main()
{
    vec4 picture = texture(uTexture, vUv) * uLayers.x;
#ifdef LAYERED
    bool inside = vSecondUv == clamp(vSecondUv, 0.0, 1.0);
    vec4 second = texture(uSecondTexture, vSecondUv) * (inside ? uLayers.y : 0.0);
    picture = second + picture * (1.0 - second.a);
#endif
    oColor = picture * vColor;
}
#endif
