// The sky behind everything. Its texture holds clouds in red, their shaded undersides in green and stars in blue.
VARYING vec3 vDirection;

#ifdef VERTEX
uniform mat4 uModel;

void main()
{
    vec2 corner = screenCorner();
    gl_Position = vec4(corner, 1.0, 1.0);
    vDirection = mat3(uModel) * vec3(corner, 1.0);
}
#else
uniform vec3 uZenith;
uniform vec3 uCloud;
uniform vec3 uTowardsSun;
uniform float uNight;
uniform vec2 uDrift;

void main()
{
    vec3 direction = normalize(vDirection);
    float height = max(direction.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(uZenith, uHorizon, low * low);

    vec3 layer = texture(uTexture, direction.xz / (height + 0.3) * 0.36 + uDrift).rgb;
    float clear = min(height * 7.0, 1.0);
    color += layer.b * uNight * clear;

    float nearSun = dot(direction, uTowardsSun);
    float halo = max(nearSun * 8.0 - 7.0, 0.0);
    halo *= halo;
    float disc = clamp((nearSun - 0.9988) * 4000.0, 0.0, 1.0);
    color = mix(color, uSun, max(halo * halo * 0.5, disc) * (1.0 - uNight * uNight));

    color = mix(color, mix(uCloud, uZenith, layer.g * 0.3), layer.r * clear);
    oColor = vec4(color, 1.0);
}
#endif
