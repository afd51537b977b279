// Put before both stages of every program. Colours leave the fragment stage multiplied by their alpha.
#ifdef VERTEX
#define VARYING out
uniform mat4 uViewProjection;
#else
#define VARYING in
uniform sampler2D uTexture;
uniform vec3 uHorizon;
out vec4 oColor;
#endif

uniform vec3 uLamps;
uniform vec3 uDay;
uniform vec3 uSun;

// Must agree with BakedLight.Brightest and LightMix.Apply.
vec3 mixLight(vec4 baked)
{
    vec4 light = baked * 1.5;
    return light.rgb * uLamps + light.a * (uDay + light.a * uSun);
}

#ifdef VERTEX
// The corners of one triangle that covers the screen.
vec2 screenCorner()
{
    return vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
}
#else
void finishSurface(vec4 color, vec2 uv)
{
#ifdef TRANSLUCENT
    color.rgb *= color.a;
#endif
#ifdef TEXTURED
    vec4 texel = texture(uTexture, uv);
#ifdef CUTOUT
    if (texel.a < 0.5)
        discard;
    texel /= texel.a;
#endif
    color *= texel;
#endif
#ifndef TRANSLUCENT
    color.a = 1.0;
#endif
#ifdef HAZY
    float haze = clamp((1.0 / gl_FragCoord.w - 25.0) / 150.0, 0.0, 1.0);
    color.rgb = mix(color.rgb, uHorizon * color.a, haze);
#endif
    oColor = color;
}
#endif
